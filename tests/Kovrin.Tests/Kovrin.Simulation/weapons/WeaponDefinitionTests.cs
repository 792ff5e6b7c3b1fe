/*
 * Checks how weapon definitions are found by key and by combined index, and how a definition finds
 * its own index. The tests keep no state of their own and read the registries directly.
 */
namespace Kovrin.Tests.Weapons;

public class WeaponDefinitionTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("NO-SUCH-WEAPON")]
    public void UnknownOrEmptyKeysFindNothing(string? key)
    {
        Assert.Null(WeaponDefinition.FindByName(key));
    }

    [Fact]
    public void MissileKeysResolveIgnoringCase()
    {
        var found = WeaponDefinition.FindByName("aim-9p");
        // Same rather than Equal: both lookups must hand out one shared object, not a copy with
        // equal values.
        Assert.Same(MissileRegistry.FindByName("AIM-9P"), found);
        Assert.True(found!.IsStore);
    }

    [Theory]
    [InlineData(0, "AIM-7D")]
    [InlineData(40, "AIM-9B")]
    [InlineData(166, "Rocket_275")]
    public void CombinedIndexOfAMissileIsItsRegistryPlace(int index, string key)
    {
        var weapon = WeaponDefinition.FindByIndex(index);
        Assert.Equal(key, weapon?.Key);
        // Runs the lookup backwards: index to weapon to index must end where it began, through the
        // method and the property alike.
        Assert.Equal(index, weapon!.GetCatalogueIndex());
        Assert.Equal(index, weapon.CatalogueIndex);
    }

    [Fact]
    public void NegativeIndexFindsNothing()
    {
        Assert.Null(WeaponDefinition.FindByIndex(-1));
    }

    [Fact]
    public void DefinitionThatNoRegistryHoldsHasNoIndexAndDoesNotCacheIt()
    {
        var unregistered = new MissileAs14();
        // -1 means no place, and the property must still say so after the method has looked once.
        Assert.Equal(-1, unregistered.GetCatalogueIndex());
        Assert.Equal(-1, unregistered.CatalogueIndex);
        Assert.Equal(-1, new TestMissile().GetCatalogueIndex());
    }

    [Fact]
    public void UnregisteredDefinitionWithARegisteredKeyTakesThatKeysPlace()
    {
        // The index is resolved by key, so a second object of a registered entry shares its place.
        Assert.Equal(MissileRegistry.IndexOf("AIM-9L"), new MissileAim9L().GetCatalogueIndex());
    }
}
