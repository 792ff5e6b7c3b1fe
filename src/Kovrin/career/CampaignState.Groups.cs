namespace Kovrin;

public static partial class CampaignState
{
    /// <summary>
    /// The campaign group of an air force: the slot index of the campaign it flies in, 7 for the
    /// Australian and New Zealand arms (a group without a campaign), -1 for every other air force.
    /// </summary>
    public static int CampaignGroupOf(AirForce airForce) => airForce switch
    {
        AirForce.USAF or AirForce.USAF_OLD => 0,
        AirForce.USN => 1,
        AirForce.USMC => 2,
        AirForce.SOVIET or AirForce.RUSSIA or AirForce.SOVIET_PVO or AirForce.SOVIET_NAVY or AirForce.RUSSIAN_NAVY => 3,
        AirForce.RAF => 4,
        AirForce.CHINA or AirForce.CHINA_NAVY => 5,
        AirForce.FRANCE or AirForce.FRENCHNAVY => 6,
        AirForce.AUSTRALIA or AirForce.NEWZEALAND or AirForce.AUSTRALIANNAVY => 7,
        _ => -1,
    };

    /// <summary>
    /// How strongly an air force leans toward over-water missions: 45 for the naval arms, 25 for
    /// island and coastal air forces, 0 for the others.
    /// </summary>
    public static int SeaMissionWeight(AirForce airForce) => airForce switch
    {
        AirForce.USN or AirForce.USMC or AirForce.ROYALNAVY or AirForce.FRENCHNAVY or AirForce.WGERMANNAVY
            or AirForce.AUSTRALIANNAVY or AirForce.ARGENTINENAVY or AirForce.BRAZILIANNAVY or AirForce.INDIANNAVY
            or AirForce.SPAINISHNAVY or AirForce.ITALIANNAVY or AirForce.THAINAVY or AirForce.NETHERLANDSNAVY
            or AirForce.SOVIET_NAVY or AirForce.RUSSIAN_NAVY or AirForce.CHINA_NAVY => 45,
        AirForce.RAF or AirForce.AUSTRALIA or AirForce.CUBA or AirForce.CUBA_OLD59 or AirForce.CUBA_OLD55
            or AirForce.CUBA_OLD or AirForce.INDONESIA or AirForce.CHINA or AirForce.TAIWAN or AirForce.JAPAN => 25,
        _ => 0,
    };
}
