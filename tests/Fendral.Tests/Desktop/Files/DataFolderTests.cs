/*
 * Checks that a data folder admits one running copy and refuses unusable paths with a clear
 * message, and that a log file stays under its size limit. xUnit creates the class anew for each
 * test, so each works in a temporary folder of its own.
 */
using Fendral.Desktop.Files;

namespace Fendral.Tests.Desktop.Files;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed_the_folder()
    {
        // Neither folder of the path exists yet, so opening has to create both.
        using (DataFolder.Open(_folder["new/nested"]))
        {
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder["new/nested"]));
            Assert.Contains("already running", refusal.Message);
        }

        DataFolder.Open(_folder["new/nested"]).Dispose();
    }

    [Fact]
    public void A_path_that_cannot_be_a_folder_is_refused()
    {
        File.WriteAllText(_folder["file"], "");

        // A file in the folder's place, a path that leads through a file, and no path at all.
        foreach (var path in new[] { _folder["file"], _folder["file/below"], "" })
        {
            Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message);
        }
    }

    /// <remarks>The system's folder of kernel objects takes no new file, not even from the superuser.</remarks>
    [LinuxFact]
    public void A_folder_that_cannot_be_written_is_refused_by_its_own_name()
    {
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open("/sys"));
        Assert.Equal("The data folder \"/sys\" cannot be used: no file can be written in it.", refusal.Message);
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_whole()
    {
        var file = new CappedLineFile(_folder["log"], maxBytes: 200);
        // The letters take two bytes each in UTF-8, so a cut at a byte count could split one. At
        // 15 bytes or more a line, the hundred lines far exceed the cap.
        var lines = Enumerable.Range(1, 100).Select(number => $"строка {number}").ToList();

        lines.ForEach(file.Append);

        var kept = File.ReadAllLines(_folder["log"]);
        // The lower bound keeps an emptied file from passing.
        Assert.InRange(new FileInfo(_folder["log"]).Length, 80, 200);
        // What remains must be an unbroken run up to the last line, with its first line whole.
        Assert.Equal(lines.TakeLast(kept.Length), kept);
    }
}

/// <summary>A test that needs a folder that only Linux has.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        // Setting Skip makes xUnit report the test as skipped instead of running it.
        if (!OperatingSystem.IsLinux())
        {
            Skip = "It needs Linux.";
        }
    }
}
