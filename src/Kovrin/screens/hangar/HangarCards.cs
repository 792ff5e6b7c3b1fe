namespace Kovrin;

using System.Globalization;
using System.Text;

/// <summary>
/// What the hangar offers and how its cards read: which aircraft the career lists this year, which of them can be
/// picked, and the card's title, label and value texts. Year is the profile's campaign year.
/// </summary>
public static class HangarCards
{
    /// <summary>An aircraft newer than the year by at most this many years is still listed (locked).</summary>
    public const int YearSlack = 5;

    /// <summary>The armament code "[G+M]" is shown from this year on.</summary>
    public const int FirstArmamentCodeYear = 1956;

    public const string RedOpen = ListItem.RedTagOpen;
    public const string RedClose = ListItem.ColorTagClose;

    public static bool IsListed(AircraftDefinition def, int year)
    {
        if (!CampaignState.IsInCurrentCampaignGroup(def))
        {
            return false;
        }

        bool tooNew = def.PrototypeYear == -1 || def.IsUpgraded ? year + YearSlack < def.YearInService : year < def.PrototypeYear;
        if (tooNew)
        {
            return false;
        }

        if (!def.IsUpgraded)
        {
            return true;
        }

        return CareerCatalogue.Find(def.BaseKey) is { } baseDef && baseDef.YearInService <= year && CampaignState.IsOwned(baseDef.Key);
    }

    /// <summary>Whether the aircraft can be picked now; <paramref name="offerReward"/> tells whether its price qualifies for the video offer.</summary>
    public static bool CanSelect(AircraftDefinition def, bool owned, int year, out bool offerReward)
    {
        offerReward = false;
        if (year < def.YearInService)
        {
            return false;
        }

        if (owned)
        {
            return true;
        }

        int price = CampaignState.CampaignPriceOf(def);
        int credits = PilotProfile.CreditsAvailable;
        if (credits >= price)
        {
            return true;
        }

        offerReward = MenuSessionFlags.RewardOfferOpen || (price - credits > 2000 && PilotProfile.MissionsFlown > 9);
        return false;
    }

    public static string Title(AircraftDefinition def, bool owned, int year)
    {
        string title = "\n" + def.DisplayNameForYear(year);
        return def.IsUpgraded ? title + "\n" + (owned ? "(upgraded)" : "(upgrade)") : title;
    }

    public static string PriceText(int price) => price.ToString("#,###,##0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The labels: air force, the four rating names and, for an aircraft not owned, the cost. The air force goes by
    /// its short name: the service year stands at the right of the same line, and most full names reach under it.
    /// </summary>
    public static string LabelText(AircraftDefinition def, bool owned, bool tooExpensive)
    {
        var text = new StringBuilder(AirForces.GetShortName(def.Nation));
        text.Append("\n\n\n\n").Append("Attack:\n").Append("Defense:\n").Append("Speed:\n").Append("Agility:\n\n");
        if (!owned)
        {
            text.Append(tooExpensive ? RedOpen : "").Append(AircraftSummaryText.PurchaseCaption(def)).Append(" cost:\n").Append(tooExpensive ? RedClose : "").Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The values beside the labels: service year, armament code, ratings (a variant's against its base) and price.</summary>
    public static string DetailText(AircraftDefinition def, bool owned, int year, bool tooNew, bool tooExpensive, int price)
    {
        var text = new StringBuilder();
        text.Append(tooNew ? RedOpen : "").Append(def.IsUpgraded ? "(" : "").Append(def.YearInService.ToString(CultureInfo.InvariantCulture));
        if (def.YearInService > 2019)
        {
            text.Append('+');
        }

        text.Append(def.IsUpgraded ? ")" : "").Append(tooNew ? RedClose : "").Append("\n\n\n\n");
        if (year >= FirstArmamentCodeYear)
        {
            bool gun = def.GunTypeCount() > 0, missile = def.MissileTypeCount() > 0;
            text.Append('[').Append(gun ? "G" : "").Append(gun && missile ? "+" : "").Append(missile ? "M" : "").Append("] ");
        }

        var baseDef = def.IsUpgraded ? CareerCatalogue.Find(def.BaseKey) : null;
        AppendRating(text, def.ArmamentRating, baseDef?.ArmamentRating, "\n");
        AppendRating(text, def.MissionRating, baseDef?.MissionRating, "\n");
        AppendRating(text, def.PerformanceRating, baseDef?.PerformanceRating, "\n");
        AppendRating(text, def.ManoeuvreRating, baseDef?.ManoeuvreRating, "\n\n");
        if (!owned)
        {
            text.Append(tooExpensive ? RedOpen : "").Append(PriceText(price)).Append(tooExpensive ? RedClose : "").Append('\n');
        }

        return text.ToString();
    }

    private static void AppendRating(StringBuilder text, double rating, double? baseRating, string end)
    {
        if (baseRating is { } b)
        {
            text.Append(rating > b ? "(+)" : rating < b ? "(-)" : "");
        }

        text.Append(rating.ToString("0", CultureInfo.InvariantCulture)).Append(end);
    }
}
