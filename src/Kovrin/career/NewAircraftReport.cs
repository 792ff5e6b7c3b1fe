using System.Globalization;
using System.Text;

namespace Kovrin;

/// <summary>
/// The text telling which aircraft enter service in a year: a header line, then one line per
/// campaign with new types, the current campaign first. The main menu shows it when a campaign
/// year begins.
/// </summary>
public static class NewAircraftReport
{
    public const string HeaderLead = "New aircraft entering service in ";

    public static string Header(int year) => HeaderLead + year.ToString("0", CultureInfo.InvariantCulture) + ":\n";

    /// <summary>The report of the year, or null when no campaign gains a new type in it.</summary>
    public static string? ReportForYear(int year)
    {
        StringBuilder? text = null;
        Append(ref text, GroupLine(CampaignState.CurrentSlot, year), year);
        for (int slot = 0; slot < CampaignState.SlotCount; slot++)
        {
            if (slot != CampaignState.CurrentSlot)
                Append(ref text, GroupLine(slot, year), year);
        }
        return text?.ToString();
    }

    /// <summary>
    /// The campaign's short air-force name and the names, as of the year, of the new types (not
    /// upgrades, not experimental) it gains in the year; null when it gains none or the slot does
    /// not exist.
    /// </summary>
    public static string? GroupLine(int slot, int year)
    {
        if (CampaignState.GetSlot(slot) == null)
            return null;
        var aircraft = CareerCatalogue.Aircraft;
        int visible = CareerCatalogue.VisibleCount;
        var names = new List<string>();
        for (int i = 0; i < visible; i++)
        {
            var d = aircraft[i];
            if (CampaignState.IsInCampaignGroup(slot, d) && !d.IsUpgraded && !d.IsSpecialVariant && d.YearInService == year)
                names.Add(d.DisplayNameForYear(year));
        }
        return names.Count == 0 ? null : CampaignState.CampaignShortName(slot) + ": " + string.Join(", ", names);
    }

    private static void Append(ref StringBuilder? text, string? line, int year)
    {
        if (line == null)
            return;
        if (text == null)
            text = new StringBuilder(Header(year));
        else
            text.Append('\n');
        text.Append(line);
    }
}
