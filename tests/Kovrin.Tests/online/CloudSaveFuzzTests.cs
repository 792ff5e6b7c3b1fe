/*
 * Feeds the cloud read up to 1200 damaged snapshot files and compares the career before and after
 * each one. Each pass loads a small known career, builds an input of one of six kinds, stores it
 * as the main file and runs frames until the session's read is over. The career lives in the
 * static PilotProfile and OwnedAircraft, so it is reset on each pass and compared as serialised
 * text. TryOpenBlob judges which blobs may change it, and the second test pins that judge down
 * with fixed cases.
 */
using System.Diagnostics;
using System.Text;
using Kovrin.Services;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Online;

/// <summary>
/// Random, mutated, truncated and oversized snapshot files and blobs, and mutated records inside
/// validly encrypted blobs: nothing throws out of the cloud save, a rejected blob never changes the
/// career, and the read deletes nothing from the cloud folder.
/// </summary>
public sealed class CloudSaveFuzzTests
{
    /// <summary>
    /// The loop stops at whichever limit comes first; a full run gives each of the six kinds 200
    /// inputs.
    /// </summary>
    private const int Inputs = 1200;
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(25);

    /// <summary>
    /// The data text goes into the JSON unescaped, so callers pass base64, which holds no quote or
    /// backslash.
    /// </summary>
    private static string Snapshot(long version, string data) =>
        "{\"format\":1,\"name\":\"SavedGames\",\"version\":" + version + ",\"committed\":638000000000000000,"
        + "\"description\":\"d\",\"played\":12,\"data\":\"" + data + "\"}";

    private static string Blob(string plain) => TextCipher.Encrypt(plain, CloudSave.CloudPassPhrase);

    /// <summary>
    /// Makes one to three edits, each at a random index. A cut at index 0 empties the text, and the
    /// length check then ends the loop because no index is left to edit. A replacement can pick the
    /// character already there, so the result may equal the input.
    /// </summary>
    private static string Mutate(System.Random random, string text)
    {
        var builder = new StringBuilder(text);
        for (int i = random.Next(1, 4); i > 0 && builder.Length > 0; i--)
        {
            int at = random.Next(builder.Length);
            switch (random.Next(4))
            {
                case 0:
                    builder[at] = (char)random.Next(32, 127);
                    break;
                case 1:
                    builder.Remove(at, 1);
                    break;
                case 2:
                    // The literal has five characters: tab, backslash, 0, minus and 9. Tab ends an
                    // aircraft code and backslash parts the record from the owned list, so an
                    // insert can break the structure as well as a value.
                    builder.Insert(at, "\t\\0-9"[random.Next(5)]);
                    break;
                default:
                    builder.Length = at;
                    break;
            }
        }
        return builder.ToString();
    }

    [Fact]
    public void DamagedSnapshotsNeverThrowNorChangeTheCareerWhenRejected()
    {
        // The fixed seed repeats the same inputs from run to run, so the number in a failure
        // message leads back to its input.
        var random = new System.Random(11104);
        var watch = Stopwatch.StartNew();
        string record = new ProfileRecord { CreditsEarned = 5000, Kills = 40, Level = 3, Experience = 900 }.ToText();
        const string owned = "f5\tet\t";
        string validData = Convert.ToBase64String(Encoding.UTF8.GetBytes(Blob(record + "\\" + owned)));
        string valid = Snapshot(1, validData);
        int rejected = 0;
        for (int n = 0; n < Inputs && watch.Elapsed < Budget; n++)
        {
            // An accepted input may alter the static career, so without this reset the next pass
            // would start from it.
            CareerState.Fresh();
            var career = new ProfileRecord { CreditsEarned = 10, FlightTime = 3 };
            Assert.True(PilotProfile.Load(career.ToText()));
            OwnedAircraft.Load("bf\t", forceSave: false);
            PilotProfile.Dirty = false;
            string profileBefore = PilotProfile.Serialise()!;
            string ownedBefore = OwnedAircraft.Serialise()!;

            byte[] file;
            byte[]? blob = null;
            switch (n % 6)
            {
                case 0: // random bytes
                    // The length runs from 0 to 399, so an empty file is among the inputs.
                    file = new byte[random.Next(0, 400)];
                    random.NextBytes(file);
                    break;
                case 1: // a mutated or truncated file
                    file = Encoding.UTF8.GetBytes(Mutate(random, valid));
                    break;
                case 2: // a well-formed file over random blob bytes
                    blob = new byte[random.Next(1, 300)];
                    random.NextBytes(blob);
                    file = Encoding.UTF8.GetBytes(Snapshot(1, Convert.ToBase64String(blob)));
                    break;
                case 3: // a mutated record inside a validly encrypted blob
                    blob = Encoding.UTF8.GetBytes(Blob(Mutate(random, record) + "\\" + owned));
                    file = Encoding.UTF8.GetBytes(Snapshot(1, Convert.ToBase64String(blob)));
                    break;
                case 4: // a mutated owned text, or a missing backslash, inside a validly encrypted blob
                    // About one input in three loses the backslash; the others keep it and damage
                    // the owned text instead.
                    blob = Encoding.UTF8.GetBytes(Blob(random.Next(3) == 0 ? record + owned : record + "\\" + Mutate(random, owned)));
                    file = Encoding.UTF8.GetBytes(Snapshot(1, Convert.ToBase64String(blob)));
                    break;
                default: // a blob over the size cap, or a file over its cap
                    // The oversized blob stays in the variable even when the file becomes plain
                    // zero bytes, so the check below rejects both forms.
                    blob = Encoding.UTF8.GetBytes(new string('A', CloudSaveSession.MaxBlobBytes + 4));
                    file = random.Next(2) == 0
                        ? Encoding.UTF8.GetBytes(Snapshot(1, Convert.ToBase64String(blob)))
                        : new byte[LocalSavedGamesClient.MaxFileBytes + 1];
                    break;
            }

            using var game = new CloudFixture();
            Directory.CreateDirectory(game.Folder);
            File.WriteAllBytes(game.MainFile, file);
            var listing = game.Listing();
            game.Session.Open();
            game.RunUntil(() => game.Session.IsReadDone);
            // RunUntil's own result is not used above, so the end of the read is asserted here.
            Assert.True(game.Session.IsReadDone);
            Assert.Equal(listing, game.Listing());

            bool changed = PilotProfile.Serialise() != profileBefore || OwnedAircraft.Serialise() != ownedBefore;
            // A mutated file is still a whole career only when its data field came through intact.
            bool accepted = n % 6 == 1
                ? Encoding.UTF8.GetString(file).Contains("\"data\":\"" + validData + "\"", StringComparison.Ordinal)
                : blob is not null && CloudSaveSession.TryOpenBlob(blob, out _, out _, out _);
            if (!accepted)
            {
                rejected++;
                Assert.False(changed, $"input {n} was not a whole career yet changed it");
            }
        }
        // Guards against a run in which the assertion inside the loop was never reached.
        Assert.True(rejected > 0);
    }

    [Fact]
    public void TheBlobCheckTakesOnlyWholeCareers()
    {
        string record = new ProfileRecord { CreditsEarned = 7 }.ToText();
        byte[] Bytes(string plain) => Encoding.UTF8.GetBytes(Blob(plain));
        Assert.True(CloudSaveSession.TryOpenBlob(Bytes(record + "\\f5\tet\t"), out string profile, out string owned, out _));
        Assert.Equal((record, "f5\tet\t"), (profile, owned));
        // Nothing after the backslash is still a whole career, one with an empty owned list.
        Assert.True(CloudSaveSession.TryOpenBlob(Bytes(record + "\\"), out _, out _, out _));

        // Each case breaks one rule and expects a word from the matching reason: the backslash, a
        // complete record, a tab after each code, a known code, decryption, UTF-8, and the size
        // limit passed by one byte.
        foreach (var (bytes, reason) in new (byte[], string)[]
                 {
                     (Bytes(record + "f5\t"), "backslash"),
                     (Bytes(record[..30] + "\\f5\t"), "profile record"),
                     (Bytes(record + "\\f5\tet"), "owned-aircraft"),
                     (Bytes(record + "\\f5x\t"), "owned-aircraft"),
                     (Encoding.UTF8.GetBytes("not base64 at all"), "decrypt"),
                     ([0xff, 0xfe, 0x41], "UTF-8"),
                     (new byte[CloudSaveSession.MaxBlobBytes + 1], "larger"),
                 })
        {
            Assert.False(CloudSaveSession.TryOpenBlob(bytes, out _, out _, out string? why));
            Assert.Contains(reason, why);
        }
    }
}
