/*
 * Tests the two-character short codes and their mapping to and from catalogue keys. SchemeCodes
 * generates the expected codes independently of the table, and the other tests check round trips,
 * known pairs and the results for unknown input. ShortCodeTable keeps its dictionaries in static
 * state, so the test that resets them sits in its own non-parallel collection and follows how they
 * are refilled.
 */
namespace Kovrin.Tests.Catalogue;

public class ShortCodeTableTests
{
    /// <summary>
    /// The order matters: codes are compared as a sequence, with 1 to 9 before 0 and digits before
    /// letters.
    /// </summary>
    private const string Second = "1234567890abcdefghijklmnopqrstuvwxyz";

    // The code scheme, worked from the block layout rather than read from the table: blocks a-r, y,
    // 1-8 in that order, each running through the second characters, with the listed gaps and ends.
    private static IEnumerable<string> SchemeCodes()
    {
        foreach (char block in "abcdefghijklmnopqry12345678")
        {
            // The slices leave out the character they stop at, so it is appended: 'r' gets 34
            // codes up to "rx", '8' gets 33 up to "8w". Block 'q' skips only "qb" and has 35.
            string seconds = block switch
            {
                '4' or '5' => "abcdefghijklmnopqrstuvwxyz",
                '6' => "abcdefghij",
                'r' => Second[..Second.IndexOf('x', StringComparison.Ordinal)] + "x",
                '8' => Second[..Second.IndexOf('w', StringComparison.Ordinal)] + "w",
                'q' => Second.Replace("b", "", StringComparison.Ordinal),
                _ => Second,
            };
            foreach (char c in seconds)
                yield return $"{block}{c}";
        }
    }

    [Fact]
    public void CodesFollowTheBlockSchemeAndKeysAreUniqueIgnoringCase()
    {
        var pairs = ShortCodeTable.AllPairs;
        Assert.Equal(SchemeCodes(), pairs.Select(p => p.Code));
        Assert.Equal(920, pairs.Count);
        Assert.Equal(920, pairs.Select(p => p.Key).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        // 19 letter blocks of 36 make 684, less two for 'r' and one for 'q'.
        Assert.Equal(681, pairs.Count(p => char.IsLetter(p.Code[0])));
        // Three full blocks give 108, '4' and '5' give 26 each and '6' gives 10.
        Assert.Equal(170, pairs.Count(p => p.Code[0] is >= '1' and <= '6'));
        // Block '7' has 36 and '8' has 33.
        Assert.Equal(69, pairs.Count(p => p.Code[0] is '7' or '8'));
    }

    [Fact]
    public void EveryPairRoundTripsBothWays()
    {
        foreach (var (code, key) in ShortCodeTable.AllPairs)
        {
            Assert.Equal(key, ShortCodeTable.ShortCodeDecode(code));
            Assert.Equal(code, ShortCodeTable.ShortCodeEncode(key));
        }
    }

    [Theory]
    [InlineData("a1", "A-10A_78_aa")]
    [InlineData("f5", "F-86A")]
    [InlineData("2a", "AIM-9B")]
    [InlineData("7e", "20MM_M39")]
    [InlineData("8w", "35MM_KDA")]
    [InlineData("ae", "A-4E_65_aa_MC")]
    [InlineData("rx", "Su-47")]
    [InlineData("yz", "MiG-21MF_YU")]
    [InlineData("6j", "Sayyad1")]
    [InlineData("qa", "F-16C_18")]
    [InlineData("qc", "Q-5L")]
    public void KnownPairs(string code, string key)
    {
        Assert.Equal(key, ShortCodeTable.ShortCodeDecode(code));
        Assert.Equal(code, ShortCodeTable.ShortCodeEncode(key));
    }

    /// <summary>
    /// Decoding is exact: "f5" is a known code, but "F5" and "f5 " are not, and null gives an empty
    /// string rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("qb")]
    [InlineData("ry")]
    [InlineData("s1")]
    [InlineData("**")]
    [InlineData("F5")]
    [InlineData("A1")]
    [InlineData("f")]
    [InlineData("f5 ")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownCodesDecodeToEmpty(string? code) => Assert.Equal("", ShortCodeTable.ShortCodeDecode(code));

    /// <summary>
    /// Encoding is case-sensitive too, although the keys are unique even when case is ignored.
    /// </summary>
    [Theory]
    [InlineData("f-86a")]
    [InlineData("F-86a")]
    [InlineData("F-86Z")]
    [InlineData(" F-86A")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownKeysEncodeToStars(string? key) => Assert.Equal(ShortCodeTable.UnknownCode, ShortCodeTable.ShortCodeEncode(key));
}

// Reset drops process-wide tables, so this runs alone, after the parallel tests.
[CollectionDefinition(nameof(ShortCodeResetTests), DisableParallelization = true)]
public class ShortCodeResetCollection;

[Collection(nameof(ShortCodeResetTests))]
public class ShortCodeResetTests
{
    [Fact]
    public void EncodingRemembersResolvedKeysAndResetRebuilds()
    {
        // The first call resolves the key and stores it in KeyToCode; the later repeat must give
        // the same answer with the entry present.
        Assert.Equal("f5", ShortCodeTable.ShortCodeEncode("F-86A"));
        Assert.Equal("f5", ShortCodeTable.KeyToCode!["F-86A"]);
        Assert.Equal("f5", ShortCodeTable.ShortCodeEncode("F-86A"));

        ShortCodeTable.Reset();
        Assert.Null(ShortCodeTable.CodeToKey);
        Assert.Null(ShortCodeTable.KeyToCode);

        // Decoding after a reset rebuilds CodeToKey in full but leaves KeyToCode empty, since that
        // one fills as keys are encoded.
        Assert.Equal("F-86A", ShortCodeTable.ShortCodeDecode("f5"));
        Assert.Equal(920, ShortCodeTable.CodeToKey!.Count);
        Assert.Empty(ShortCodeTable.KeyToCode!);
        Assert.Equal("f5", ShortCodeTable.ShortCodeEncode("F-86A"));
        // A failed lookup must not be remembered, so KeyToCode holds resolved keys only.
        Assert.Equal("**", ShortCodeTable.ShortCodeEncode("f-86a"));
        Assert.False(ShortCodeTable.KeyToCode!.ContainsKey("f-86a"));
    }
}
