namespace Kovrin;

/// <summary>
/// The registered guns, each created once, in a fixed order: an entry's place is its registry index,
/// and in the combined weapon index the guns follow the missiles. Built by the first lookup of any
/// kind and kept for the whole run; lookups are linear scans.
/// </summary>
public static class GunRegistry
{
    private static GunDefinition[]? entries;

    /// <summary>True once every entry has been created.</summary>
    public static bool Built => entries != null;

    /// <summary>Creates every entry in registry order, unless that has been done.</summary>
    public static void Build() => Entries();

    /// <summary>The first gun whose key equals <paramref name="key"/> (ordinal, ignoring case), or null.</summary>
    public static GunDefinition? FindByName(string? key)
    {
        int index = IndexOf(key);
        return index < 0 ? null : Entries()[index];
    }

    /// <summary>The place of the first gun whose key equals <paramref name="key"/>, or -1.</summary>
    public static int IndexOf(string? key)
    {
        var list = Entries();
        if (key == null)
            return -1;
        for (int i = 0; i < list.Length; i++)
        {
            if (string.Equals(list[i].Key, key, StringComparison.OrdinalIgnoreCase))
                return i;
        }
        return -1;
    }

    public static int Count() => Entries().Length;

    /// <summary>The gun at a registry index, or null outside 0 to <see cref="Count"/> − 1.</summary>
    public static GunDefinition? GetAt(int index)
    {
        var list = Entries();
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    // Published only when complete, so a reader never sees a part-built list; when two threads
    // build at once (parallel tests), the first list published is the one every caller keeps.
    private static GunDefinition[] Entries()
    {
        var list = Volatile.Read(ref entries);
        if (list != null)
            return list;
        var created = Create();
        return Interlocked.CompareExchange(ref entries, created, null) ?? created;
    }

    // Six catalogue guns are left out on purpose, so no lookup finds them: "12MM_DSHK",
    // "30MM_AO18", "40MM_TYPE_S", "30MM_GSH30", "30MM_GIAT554" and "23MM_TYPE85".
    private static GunDefinition[] Create() =>
        [
            new Gun30CalM2(),
            new Gun303CalBrowning(),
            new Gun762mmM134(),
            new Gun12mmBreda(),
            new Gun50CalM2(),
            new Gun50CalM3(),
            new Gun13mmMG131(),
            new Gun14mmKPV(),
            new Gun14mmType56(),
            new Gun20mmHS404(),
            new Gun20mmHispano2(),
            new Gun20mmHispano5(),
            new Gun20mmM2(),
            new Gun20mmM3(),
            new Gun20mmM24(),
            new Gun20mmM39(),
            new Gun20mmM61A1(),
            new Gun20mmM61A2(),
            new Gun20mmM168(),
            new Gun20mmMG151(),
            new Gun20mmMk11(),
            new Gun20mmMk12(),
            new Gun20mmMk15(),
            new Gun20mmMk16(),
            new Gun20mmShvak(),
            new Gun23mmAM23(),
            new Gun23mmAZP23(),
            new Gun23mmGSh23(),
            new Gun23mmGSh623(),
            new Gun23mmNR23(),
            new Gun23mmNS23(),
            new Gun23mmType23_1(),
            new Gun23mmType23_2(),
            new Gun23mmType23_3(),
            new Gun23mmZU23(),
            new Gun25mmGAU12(),
            new Gun25mmGAU22(),
            new Gun25mmType87(),
            new Gun27mmBK27(),
            new Gun30mmAden3M(),
            new Gun30mmAden4(),
            new Gun30mmDefa541(),
            new Gun30mmDefa552(),
            new Gun30mmDefa553(),
            new Gun30mmDefa554(),
            new Gun30mmGAU8(),
            new Gun30mmGAU13(),
            new Gun30mmGiatM791(),
            new Gun30mmGSh301(),
            new Gun30mmGSh302(),
            new Gun30mmGSh630(),
            new Gun30mmKCA(),
            new Gun30mmNR30(),
            new Gun30mmType30_1(),
            new Gun35mmKDA(),
            new Gun37mmM4(),
            new Gun37mmM10(),
            new Gun37mmN37D(),
            new Gun37mmNS37(),
            new Gun37mmType37(),
            new Gun57mmS68(),
            new Gun57mmType59(),
            new GunPodGP9(),
            new GunPodMk4(),
            new GunPodSUU16(),
            new GunPodGAU22(),
            new GunPodSUU23(),
            new GunPodUPK23(),
        ];
}
