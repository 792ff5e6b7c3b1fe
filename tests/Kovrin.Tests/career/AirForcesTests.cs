/*
 * Checks the air force table: its numbering, its full and short names, the form in force in a
 * given year and the set marked as western. The lookups treat unknown numbers differently: the two
 * name methods throw, while GetForYear returns the value unchanged. Adding an air force means
 * updating the counts asserted here together with both name lists.
 */
namespace Kovrin.Tests.Career;

public class AirForcesTests
{
    [Fact]
    public void EveryNumberFromZeroTo167HasAValueAndTwoTexts()
    {
        var values = Enum.GetValues<AirForce>();
        // Comparing the sorted numbers with 0 to 167 rules out gaps and duplicates in one step.
        Assert.Equal(Enumerable.Range(0, 168), values.Select(v => (int)v).Order());
        Assert.Equal(168, AirForces.FullNames.Count);
        Assert.Equal(168, AirForces.ShortNames.Count);
        Assert.All(values, v => Assert.NotNull(AirForces.GetFullName(v)));
        Assert.All(values, v => Assert.NotNull(AirForces.GetShortName(v)));
        // A missing short name is an empty string and not null. With 121 of them empty, 47 of the
        // 168 air forces have one.
        Assert.Equal(121, AirForces.ShortNames.Count(s => s.Length == 0));
        Assert.Equal(92, values.Count(AirForces.IsWestern));
    }

    /// <summary>
    /// Texts do not identify an air force: SOVIET and RUSSIA share "VVS", and ZAIRE and ZAIRE_OLD
    /// share both names. Code must compare the enumeration values instead.
    /// </summary>
    [Theory]
    [InlineData(AirForce.NA, "", "")]
    [InlineData(AirForce.GREECE, "Greek Hellenic Air Force", "")]
    [InlineData(AirForce.USAF_OLD, "United States Army Air Force", "USAAF")]
    [InlineData(AirForce.FRANCE, "Armée de l'Air", "AdA")]
    [InlineData(AirForce.SPAINISHNAVY, "Spanish Navy Air Arm", "")]
    [InlineData(AirForce.SOVIET, "Soviet Air Force", "VVS")]
    [InlineData(AirForce.RUSSIA, "Russian Air Force", "VVS")]
    [InlineData(AirForce.SOVIET_NAVY, "Soviet Naval Aviation", "AV-MF")]
    [InlineData(AirForce.RUSSIAN_NAVY, "Russian Naval Aviation", "AV-MF")]
    [InlineData(AirForce.WGERMANY, "West German Luftwaffe", "GAF")]
    [InlineData(AirForce.GERMANY, "German Luftwaffe", "GAF")]
    [InlineData(AirForce.BELGIUM, "Belgian Air Force", "BAF")]
    [InlineData(AirForce.BELGIUM_NEW, "Belgian Air Component", "BAF")]
    [InlineData(AirForce.CZECHOSLOVAKIA, "Czech Air Force", "CzAF")]
    [InlineData(AirForce.CZECH_OLD, "Czechoslovak Air Force", "CzAF")]
    [InlineData(AirForce.ZAIRE, "Democratic Republic of the Congo Air Force", "")]
    [InlineData(AirForce.ZAIRE_OLD, "Democratic Republic of the Congo Air Force", "")]
    [InlineData(AirForce.CHINA_NAVY, "People's Liberation Army Naval Air Force", "PLANAF")]
    public void NamesAreTheOnesTheScreensShow(AirForce value, string full, string shortName)
    {
        Assert.Equal(full, AirForces.GetFullName(value));
        Assert.Equal(shortName, AirForces.GetShortName(value));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(168)]
    [InlineData(200)]
    public void NamesOfNumbersOutsideTheEnumerationAreACallerError(int number)
    {
        // C# lets any integer be cast to an enumeration, so the methods have to check the range
        // themselves. 168 is the first number past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => AirForces.GetFullName((AirForce)number));
        Assert.Throws<ArgumentOutOfRangeException>(() => AirForces.GetShortName((AirForce)number));
    }

    /// <summary>
    /// Either form may be passed in; the year alone picks the result, so USAF in 1947 becomes
    /// USAF_OLD and USAF_OLD in 1948 becomes USAF. Canada switches twice: the old form applies up
    /// to 1967 and again from 2011. The mapping is not always reversible: SOVIET_PVO becomes RUSSIA
    /// in 1992, but RUSSIA in 1991 becomes SOVIET. GERMANY and CZECH_OLD stay as they are in the
    /// years tried.
    /// </summary>
    [Theory]
    [InlineData(AirForce.USAF, 1947, AirForce.USAF_OLD)]
    [InlineData(AirForce.USAF_OLD, 1948, AirForce.USAF)]
    [InlineData(AirForce.USAF, 2000, AirForce.USAF)]
    [InlineData(AirForce.CANADA, 1967, AirForce.CANADA_OLD)]
    [InlineData(AirForce.CANADA, 1968, AirForce.CANADA)]
    [InlineData(AirForce.CANADA_OLD, 2010, AirForce.CANADA)]
    [InlineData(AirForce.CANADA, 2011, AirForce.CANADA_OLD)]
    [InlineData(AirForce.SOVIET_PVO, 1991, AirForce.SOVIET_PVO)]
    [InlineData(AirForce.SOVIET_PVO, 1992, AirForce.RUSSIA)]
    [InlineData(AirForce.RUSSIA, 1991, AirForce.SOVIET)]
    [InlineData(AirForce.SOVIET, 1992, AirForce.RUSSIA)]
    [InlineData(AirForce.RUSSIAN_NAVY, 1991, AirForce.SOVIET_NAVY)]
    [InlineData(AirForce.SOVIET_NAVY, 1992, AirForce.RUSSIAN_NAVY)]
    [InlineData(AirForce.BELGIUM_NEW, 2001, AirForce.BELGIUM)]
    [InlineData(AirForce.BELGIUM, 2002, AirForce.BELGIUM_NEW)]
    [InlineData(AirForce.GERMANY, 1950, AirForce.GERMANY)]
    [InlineData(AirForce.GERMANY, 2020, AirForce.GERMANY)]
    [InlineData(AirForce.CZECH_OLD, 2020, AirForce.CZECH_OLD)]
    [InlineData((AirForce)200, 1960, (AirForce)200)]
    public void FormInForceFollowsTheYearLimits(AirForce value, int year, AirForce expected)
        => Assert.Equal(expected, AirForces.GetForYear(value, year));

    /// <summary>
    /// Membership belongs to the value and not to the country: IRAN_OLD is western and IRAN is not.
    /// Swapping one form for another can therefore change the answer.
    /// </summary>
    [Theory]
    [InlineData(AirForce.USAF, true)]
    [InlineData(AirForce.IRAN_OLD, true)]
    [InlineData(AirForce.SVIETNAM, true)]
    [InlineData(AirForce.BELGIUM_NEW, true)]
    [InlineData(AirForce.SOVIET, false)]
    [InlineData(AirForce.IRAN, false)]
    [InlineData(AirForce.NVIETNAM, false)]
    [InlineData(AirForce.CHINA, false)]
    [InlineData(AirForce.NA, false)]
    public void WesternSetHoldsTheMarkedAirForces(AirForce value, bool western)
        => Assert.Equal(western, AirForces.IsWestern(value));
}
