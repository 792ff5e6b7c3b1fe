using System.Security.Cryptography;

namespace Kovrin;

public static partial class SettingsStore
{
    public const string KeyPilotName = "PilotName";

    /// <summary>The name's fixed start; a short random id follows, so two data folders are two players.</summary>
    public const string PilotNamePrefix = "Pilot ";

    // No 0/O or 1/I, which read alike in small print.
    private const string PilotIdLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int PilotIdLength = 4;

    /// <summary>
    /// The name other players see: "Pilot " and a random id drawn once and kept in the settings
    /// (saved at once). Never taken from the machine or its user.
    /// </summary>
    public static string PilotName
    {
        get
        {
            string stored = Preferences.GetString(KeyPilotName);
            if (IsPilotName(stored))
                return stored;
            string drawn = PilotNamePrefix + RandomNumberGenerator.GetString(PilotIdLetters, PilotIdLength);
            Preferences.SetString(KeyPilotName, drawn);
            Preferences.Save();
            return drawn;
        }
    }

    public static bool IsPilotName(string? name) =>
        name is not null && name.Length == PilotNamePrefix.Length + PilotIdLength
        && name.StartsWith(PilotNamePrefix, StringComparison.Ordinal)
        && name[PilotNamePrefix.Length..].All(c => PilotIdLetters.Contains(c));
}
