/*
 * Feeds randomly damaged JSON to three parsers and fails on an escaped exception or on too much
 * memory for one input. A theory row picks a valid seed document and its parser; Mutate then
 * derives a new input from that seed in each round, so damage does not build up between rounds.
 * The random sequence is fixed per reader, which makes a reported input number repeatable.
 */
using System.Text;
using KitchenDays.Game.Tests.Framework;

namespace KitchenDays.Game.Tests.Services;

/// <summary>
/// Mutated files through every JSON reader the game trusts at start (the settings store, the service settings, the
/// ad simulation): whatever the bytes, each reader answers without throwing and allocates within a bound.
/// </summary>
public sealed class JsonReadersFuzzTests : IDisposable
{
    const int InputsPerReader = 12_000;
    /// <summary>
    /// 4 MiB for a single input, measured afresh each time, not a total for the run.
    /// </summary>
    const long AllocationCap = 4L * 1024 * 1024;

    private readonly TestHost test = TestHost.Create();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Chosen to upset typed readers: 1e999 is beyond a double, 2147483648 is one past the largest
    /// int, and others are deep nesting, a byte order mark in mid-file and an unpaired surrogate.
    /// </summary>
    static readonly string[] Tokens = ["null", "1e999", "-1", "2147483648", "\"\"", "[]", "{}", "true", "\"NaN\"", ",", ":", "\"k\"", "[[[[[[[[[[[[", "\uFEFF", "\\u0000", "\"\\ud800\""];

    public static TheoryData<string> Readers => new() { "settings store", "service settings", "ad simulation" };

    [Theory]
    [MemberData(nameof(Readers))]
    public void Mutated_files_never_throw_nor_allocate_past_the_cap(string reader)
    {
        // The seed is valid and uses the reader's own field names, so a small edit still gets past
        // the outer syntax and reaches the value handling.
        var (seed, read) = reader switch
        {
            "settings store" => (
                """{"format":1,"entries":[{"k":"level","t":"int","v":7},{"k":"vol","t":"float","v":0.5},{"k":"x","t":"float","v":"NaN"},{"k":"name","t":"string","v":"Mia"}]}""",
                (Action<byte[]>)(b => SettingsStore.TryParse(b, new(), new()))),
            "service settings" => (
                """{"AppConfigHost":"https://config.example","AppConfigTimeoutSeconds":10,"AppConfigMaxBytes":16384,"OwnAds":{"MaxSdkKey":"k","BannerAdUnitId":"b"},"DefaultAds":{"AdmobInterId":"i"}}""",
                b => ServiceSettings.Parse(b)),
            _ => (
                """{"mediation":{"fill":1,"latency":0.5,"revenue":{"interstitial":0.01}},"backfill":{"networkName":"B","revenueMicros":1500,"currency":"USD"},"rewardedSeconds":5,"consent":"required"}""",
                b => AdSimSettings.Parse(b)),
        };
        var seedBytes = Encoding.UTF8.GetBytes(seed);
        var random = new Random(reader.Length * 7919);
        Log.enabled = false; // thousands of repairs would only fill the captured log
        for (int i = 0; i < InputsPerReader; i++)
        {
            var input = Mutate(seedBytes, random);
            // Read after Mutate, so the mutator's own allocations are not counted. The counter
            // covers the current thread, which is where the reader is called.
            long before = GC.GetAllocatedBytesForCurrentThread();
            try { read(input); }
            catch (Exception e) { throw new Xunit.Sdk.XunitException($"{reader}: input {i} escaped with {e.GetType().Name}: {e.Message}\n{Encoding.UTF8.GetString(input)}"); }
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used <= AllocationCap, $"{reader}: input {i} allocated {used} bytes");
        }
    }

    static byte[] Mutate(byte[] seed, Random random)
    {
        var bytes = new List<byte>(seed);
        int edits = random.Next(1, 5);
        // Stops once an edit has emptied the list, since there would be no byte left to index; the
        // empty array is then a valid input.
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 12))); break;
                case 2: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Tokens[random.Next(Tokens.Length)])); break;
                case 3: bytes.RemoveRange(at, bytes.Count - at); break;
                default:
                    // Replace a value after a colon with a token: nulls, huge numbers, wrong kinds.
                    int colon = bytes.IndexOf((byte)':', at);
                    // No colon from this position onwards: the edit is spent without changing
                    // anything.
                    if (colon < 0) break;
                    int end = colon + 1;
                    while (end < bytes.Count && bytes[end] is not ((byte)',' or (byte)'}')) end++;
                    // The scan ended at the first comma or closing brace, nested or not. Starting
                    // from the colon after "entries" it cuts [{"k":"level" and leaves the rest, so
                    // the brackets no longer match.
                    bytes.RemoveRange(colon + 1, end - colon - 1);
                    bytes.InsertRange(colon + 1, Encoding.UTF8.GetBytes(Tokens[random.Next(Tokens.Length)]));
                    break;
            }
        }
        return bytes.ToArray();
    }
}
