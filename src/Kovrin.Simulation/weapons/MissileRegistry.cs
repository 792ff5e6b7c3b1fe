namespace Kovrin;

/// <summary>
/// Every missile, rocket, bomb and guided store the game can load, fly or name, each created once,
/// in a fixed order that is also the first part of the combined catalogue index. Built by the
/// first lookup of any kind and kept for the whole run; lookups are linear scans.
/// </summary>
public static class MissileRegistry
{
    private static volatile MissileDefinition[]? entries;

    /// <summary>True once every entry has been created.</summary>
    public static bool Built => entries != null;

    /// <summary>Creates every entry in registry order, unless that has been done.</summary>
    public static void Build() => Entries();

    /// <summary>The first entry whose key equals <paramref name="key"/> (ordinal, ignoring case), or null.</summary>
    public static MissileDefinition? FindByName(string? key)
    {
        int index = IndexOf(key);
        return index < 0 ? null : Entries()[index];
    }

    /// <summary>The place of the first entry whose key equals <paramref name="key"/>, or -1.</summary>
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

    /// <summary>The entry at a registry index, or null outside 0 to <see cref="Count"/> − 1.</summary>
    public static MissileDefinition? GetAt(int index)
    {
        var list = Entries();
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    // Published only when complete and only once, so every reader, on any thread, sees the same
    // whole list.
    private static MissileDefinition[] Entries()
    {
        var list = entries;
        if (list != null)
            return list;
        var created = Create();
        return Interlocked.CompareExchange(ref entries, created, null) ?? created;
    }

    // Creates every entry afresh; internal so that a benchmark can time a whole build.
    internal static MissileDefinition[] Create() =>
        [
            // Western and Soviet radar air-to-air missiles.
            new MissileAim7D(),
            new MissileAim7E(),
            new MissileAim7E2(),
            new MissileAim7E4(),
            new MissileAim7F(),
            new MissileAim7M(),
            new MissileAim7P(),
            new MissileAim54A(),
            new MissileAim54C(),
            new MissileAim120A(),
            new MissileAim120B(),
            new MissileAim120C(),
            new MissileAim120D(),
            new MissileAspide(),
            new MissileSkyflash(),
            new MissileMeteor(),
            new MissileR530(),
            new MissileS530F(),
            new MissileS530D(),
            new MissileMicaEm(),
            new MissileAa1(),
            new MissileAa1B(),
            new MissileAa2C(),
            new MissileAa3A(),
            new MissileAa3C(),
            new MissileAa6A(),
            new MissileAa6C(),
            new MissileAa7A(),
            new MissileAa7C(),
            new MissileAa9(),
            new MissileAa9B(),
            new MissileAa10A(),
            new MissileAa10C(),
            new MissileAa12(),
            new MissileAa12V_Ae(),
            new MissileAa12B(),
            new MissileAa12V_Sd(),
            new MissileAa12C(),
            new MissileAa13(),
            // Other air-to-air missiles, mostly infrared, with the Chinese ones of both kinds.
            new MissileAim4D(),
            new MissileAim9B(),
            new MissileAim9D(),
            new MissileAim9E(),
            new MissileAim9E2(),
            new MissileAim9F(),
            new MissileAim9G(),
            new MissileAim9H(),
            new MissileAim9J(),
            new MissileAim9L(),
            new MissileAim9M(),
            new MissileAim9N(),
            new MissileAim9P(),
            new MissileAim9P2(),
            new MissileAim9P3(),
            new MissileAim9P4(),
            new MissileAim9P5(),
            new MissileAim9X(),
            new MissileAim132(),
            new MissileR530E(),
            new MissileR550(),
            new MissileR550_2(),
            new MissileMicaIr(),
            new MissileFirestreak(),
            new MissileRedtop(),
            new MissileIris_T(),
            new MissileAa1C(),
            new MissileAa2(),
            new MissileAa2D(),
            new MissileAa3B(),
            new MissileAa3D(),
            new MissileAa6B(),
            new MissileAa6D(),
            new MissileAa7B(),
            new MissileAa7D(),
            new MissileAa8(),
            new MissileAa8B(),
            new MissileAa10B(),
            new MissileAa10D(),
            new MissileAa11(),
            new MissileAa11B(),
            new MissileAa11C(),
            new MissileAa11V_Md(),
            new MissileAa11D(),
            new MissileAa11E(),
            new MissilePl1(),
            new MissilePl2(),
            new MissilePl2A(),
            new MissilePl2B(),
            new MissilePl5B(),
            new MissilePl5C(),
            new MissilePl5D(),
            new MissilePl5E(),
            new MissilePl7(),
            new MissilePl8(),
            new MissilePl8A(),
            new MissilePl8B(),
            new MissilePl10(),
            new MissilePl11(),
            new MissilePl11A(),
            new MissilePl12(),
            new MissilePl12A(),
            new MissilePl12B(),
            new MissilePl12C(),
            new MissilePl15(),
            new MissileShafrir2(),
            new MissilePython3(),
            // Air-to-ground weapons.
            new MissileGbu31(),
            new MissileGbu32(),
            new MissileGbu38(),
            new MissileGbu39(),
            new MissileGbu54(),
            new MissileAgm154A(),
            new MissileAgm154C(),
            new MissileAgm12A(),
            new MissileAgm12B(),
            new MissileAgm65A(),
            new MissileAgm65B(),
            new MissileAgm65D(),
            new MissileAgm65E(),
            new MissileAgm65F(),
            new MissileAgm84K(),
            new MissileAgm84L(),
            new MissileAgm158A(),
            new MissileAs30(),
            new MissileAs7(),
            new MissileAs7M(),
            new MissileAs10(),
            new MissileAs10ML(),
            new MissileAs10MT(),
            new MissileAgm45A(),
            new MissileAgm45B(),
            new MissileAgm78D(),
            new MissileAgm88C(),
            new MissileAgm88E(),
            new MissileAgm88F(),
            new MissileAs12MP(),
            // Surface-to-air missiles.
            new MissileSa2B(),
            new MissileSa2C(),
            new MissileSa2E(),
            new MissileSa2F(),
            new MissileSa6(),
            new MissileSa8A(),
            new MissileSa8B(),
            new MissileSa8BM(),
            new MissileSa10A(),
            new MissileSa10B(),
            new MissileSa10C(),
            new MissileSa20A(),
            new MissileSa20B(),
            new MissileSa21(),
            new MissileMim23A(),
            new MissileMim23B(),
            new MissileMim23C(),
            new MissileMim23E(),
            new MissileMim23G(),
            new MissileMim23K(),
            new MissileMim104F(),
            new MissileCrotale(),
            new MissileCrotaleNG(),
            new MissileHq2J(),
            new MissileHq9(),
            new MissileSayyad1(),
            // Unguided rockets.
            new MissileRp3(),
            new MissileHvar_5(),
            new MissileRocket_57mm(),
            new MissileRocket_68mm(),
            new MissileRocket_275(),
        ];
}
