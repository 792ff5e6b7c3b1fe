/*
 * Pins the order of the gun registry and the agreement of its lookups by key, by gun index and by
 * the combined weapon index. In the combined index the guns come after the missiles, so each gun's
 * place there is its registry position plus a fixed offset. The tests also fix what a failed
 * lookup gives: null for an object and -1 for an index. The registry is static and shared between
 * tests, which is why identity of the returned objects can be checked.
 */
namespace Kovrin.Tests.Weapons;

public class GunRegistryTests
{
    // The registered keys in registry order, as the catalogue's owners fixed them.
    private static readonly string[] RegisteredKeys =
    [
        "30CAL_M2", "303CAL_BROWNING", "762MM_M134", "12MM_BREDA", "50CAL_M2", "50CAL_M3",
        "13MM_MG131", "14MM_KPV", "14MM_TYPE56", "20MM_HS404", "20MM_HISPANO2", "20MM_HISPANO5",
        "20MM_M2", "20MM_M3", "20MM_M24", "20MM_M39", "20MM_M61A1", "20MM_M61A2", "20MM_M168",
        "20MM_MG151", "20MM_MK11", "20MM_MK12", "20MM_MK15", "20MM_MK16", "20MM_SHVAK", "23MM_AM23",
        "23MM_AZP23", "23MM_GSH23", "23MM_GSH623", "23MM_NR23", "23MM_NS23", "23MM_TYPE23_1",
        "23MM_TYPE23_2", "23MM_TYPE23_3", "23MM_ZU23", "25MM_GAU12", "25MM_GAU22", "25MM_TYPE87",
        "27MM_BK27", "30MM_ADEN3M", "30MM_ADEN4", "30MM_DEFA541", "30MM_DEFA552", "30MM_DEFA553",
        "30MM_DEFA554", "30MM_GAU8", "30MM_GAU13", "30MM_GIATM791", "30MM_GSH301", "30MM_GSH302",
        "30MM_GSH630", "30MM_KCA", "30MM_NR30", "30MM_TYPE30_1", "35MM_KDA", "37MM_M4", "37MM_M10",
        "37MM_N37D", "37MM_NS37", "37MM_TYPE37", "57MM_S68", "57MM_TYPE59", "GP_GP9", "GP_MK4",
        "GP_SUU16", "GP_GAU22", "GP_SUU23", "GP_UPK23",
    ];

    /// <summary>
    /// Offset of the first gun in the combined index. With 68 guns the valid places run from 167 to
    /// 234, so adding or removing a missile means changing this number.
    /// </summary>
    private const int MissileCount = 167;

    [Fact]
    public void EveryRegisteredGunResolvesByKeyAndByBothIndices()
    {
        var failures = new List<string>();
        // Asserted before the loop, because the loop visits only the expected keys and would miss
        // extra guns at the end of the registry.
        Assert.Equal(RegisteredKeys.Length, GunRegistry.Count());
        for (int i = 0; i < RegisteredKeys.Length; i++)
        {
            string key = RegisteredKeys[i];
            var gun = GunRegistry.FindByName(key);
            if (gun is null)
            {
                failures.Add($"{key}: not found");
                // The checks below read members of the gun, so a missing one is reported once and
                // skipped instead of ending the test with a null reference.
                continue;
            }
            if (gun.Key != key)
                failures.Add($"{key}: found {gun.Key}");
            // Asks for the same object, not an equal one: key lookup ignores case and must not
            // create a second copy.
            if (!ReferenceEquals(GunRegistry.FindByName(key.ToLowerInvariant()), gun))
                failures.Add($"{key}: lower-case key finds another entry");
            if (GunRegistry.IndexOf(key) != i)
                failures.Add($"{key}: IndexOf {GunRegistry.IndexOf(key)}, expected {i}");
            if (!ReferenceEquals(GunRegistry.GetAt(i), gun))
                failures.Add($"{key}: GetAt({i}) is {GunRegistry.GetAt(i)?.Key}");
            // The general weapon lookup has to reach the same object as the gun registry, which
            // fails if a missile holds this key.
            if (!ReferenceEquals(WeaponDefinition.FindByName(key), gun))
                failures.Add($"{key}: weapon lookup gives {WeaponDefinition.FindByName(key)?.Key}");
            if (!ReferenceEquals(WeaponDefinition.FindByIndex(MissileCount + i), gun))
                failures.Add($"{key}: combined index {MissileCount + i} gives another entry");
            if (gun.GetCatalogueIndex() != MissileCount + i)
                failures.Add($"{key}: catalogue index {gun.GetCatalogueIndex()}, expected {MissileCount + i}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// The last valid gun index is 67, so 68 tests the first place past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(68)]
    [InlineData(int.MaxValue)]
    public void AGunIndexOutsideTheRegistryGivesNull(int index)
    {
        Assert.Null(GunRegistry.GetAt(index));
    }

    /// <summary>
    /// 167 + 68 = 235 is the first combined index behind the last gun.
    /// </summary>
    [Theory]
    [InlineData(MissileCount + 68)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    public void ACombinedIndexPastTheGunsGivesNull(int index)
    {
        Assert.Null(WeaponDefinition.FindByIndex(index));
    }

    /// <summary>
    /// The last two rows show that a key must match in full: the start of 20MM_M61A1 isn't enough,
    /// and a trailing space isn't trimmed. Null is a permitted argument.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("20MM_M61")]
    [InlineData("20MM_M61A1 ")]
    public void AnUnknownKeyIsNotFound(string? key)
    {
        Assert.Null(GunRegistry.FindByName(key));
        Assert.Equal(-1, GunRegistry.IndexOf(key));
    }

    [Fact]
    public void UnregisteredGunsExistButNoLookupFindsThem()
    {
        // These guns can be constructed and used, but have no place in either index, hence the -1.
        foreach (var gun in GunCatalogue.Unregistered())
        {
            Assert.Null(GunRegistry.FindByName(gun.Key));
            Assert.Null(WeaponDefinition.FindByName(gun.Key));
            Assert.Equal(-1, gun.GetCatalogueIndex());
            // The index is not cached: a later call looks again and still finds nothing.
            Assert.Equal(-1, gun.GetCatalogueIndex());
        }
    }

    [Fact]
    public void NoGunSharesAKeyWithAMissile()
    {
        // Weapon lookup tries the missiles first, so a shared key would hide the gun.
        for (int i = 0; i < MissileRegistry.Count(); i++)
        {
            string key = MissileRegistry.GetAt(i)!.Key;
            // IsStore is false for guns, so a true value shows that the lookup returned the
            // missile.
            Assert.True(WeaponDefinition.FindByName(key)!.IsStore, key);
            Assert.Null(GunRegistry.FindByName(key));
        }
    }

    [Fact]
    public void LookupsBuildTheRegistryOnce()
    {
        // This lookup builds the registry if nothing has done so yet. The explicit Build that
        // follows must then leave the existing objects in place, since other code may hold
        // references to them.
        var first = GunRegistry.GetAt(0);
        GunRegistry.Build();
        Assert.True(GunRegistry.Built);
        Assert.Same(first, GunRegistry.GetAt(0));
    }
}
