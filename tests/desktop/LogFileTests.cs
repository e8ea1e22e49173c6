/*
 * Holds LogFile to its limits in a real temporary folder: its caps, entries that pose as several,
 * a disk that fails and a close amid writing. Entries go in through the static Log and not through
 * the LogFile, so a test must open one first. The tests that read log.txt do so after it is
 * disposed.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Nearpass.Desktop;

namespace Nearpass.Tests;

public sealed partial class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("nearpass-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1, 4_000_000)]
    [InlineData(30_000, 1)]
    [InlineData(300, 10_000)]
    public void NoEntryCanGrowTheLogPastItsCapOrPassForMoreThanOne(int entries, int characters)
    {
        // Has the shape of a line of the log itself and ends in a line break, so an entry made of
        // many would read as many entries if it were written as it is.
        const string forged = "12:00:00.000 Error: The profile is damaged.\n";
        using (var log = new LogFile(folder))
        {
            // The added 1 gives at least one whole line: 1 character gives 1 line, and 10,000 give
            // 10,000 / 44 + 1 = 228.
            for (int entry = 0; entry < entries; entry++)
                Log.Info(string.Concat(Enumerable.Repeat(forged, characters / forged.Length + 1)));
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        Assert.InRange(new FileInfo(Path.Combine(folder, "log.txt")).Length, 1, LogFile.MostBytes);
        Assert.InRange(lines.Length, 1, LogFile.MostLines);
        Assert.InRange(lines.Count(line => Stamp().IsMatch(line)), 1, entries);
        // Later lines of an entry are indented by four spaces, so a forged stamp never stands at
        // the start of a line.
        Assert.All(lines, line => Assert.Matches(@"^(\d\d:\d\d:\d\d\.\d{3} Info: |    |The log is full)", line));
    }

    [LinuxFact]
    public void AWriteThatFailsLosesOnlyItsOwnEntry()
    {
        using (var log = new LogFile(folder))
        {
            Log.Info("before");
            // The links in /proc/self/fd name the open files, which finds the log's descriptor
            // without asking LogFile for it.
            string opened = Directory.GetFiles("/proc/self/fd").Single(path => new FileInfo(path).LinkTarget == log.FilePath);
            int descriptor = int.Parse(Path.GetFileName(opened));
            int kept = dup(descriptor), full = open("/dev/full", 1);
            // Turns the log's own descriptor to a device on which every write fails for want of
            // space, unseen by LogFile. The duplicate in `kept` brings the real file back
            // afterwards.
            dup2(full, descriptor);
            Log.Info("lost to a full disk");
            dup2(kept, descriptor);
            close(full);
            close(kept);
            Log.Info("after");
        }

        Assert.Equal(["before", "after"], File.ReadAllLines(Path.Combine(folder, "log.txt")).Select(line => line.Split(": ")[1]));
    }

    [Fact]
    public void AnEntryWrittenOnAnotherThreadAsTheGameClosesIsNeverWrittenToAClosedLog()
    {
        Exception? thrown = null;
        // The clash between writing and closing depends on timing, so it is tried up to 30 times,
        // ending at the first exception.
        for (int launch = 0; launch < 30 && thrown is null; launch++)
        {
            var log = new LogFile(folder);
            using var written = new ManualResetEventSlim();
            var writer = new Thread(() =>
            {
                try
                {
                    // The event is set after each entry, so the log is closed once at least one is
                    // written and most likely with many still to come.
                    for (int entry = 0; entry < 100_000; entry++, written.Set())
                        Log.Info("A download has finished.");
                }
                catch (Exception exception)
                {
                    // An exception left to itself on this thread would end the whole test process;
                    // it is kept for the assertion, which comes after Join.
                    thrown = exception;
                }
            });
            writer.Start();
            written.Wait(TestContext.Current.CancellationToken);
            log.Dispose();
            writer.Join();
        }
        Assert.Null(thrown);
    }

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex Stamp();

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
