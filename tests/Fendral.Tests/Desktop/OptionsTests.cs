/*
 * Checks Options.Parse from both sides: argument lists that must yield a given command and folder,
 * and lists that must throw a UsageException whose message names the mistake.
 */
using Fendral.Desktop;

namespace Fendral.Tests.Desktop;

public sealed class OptionsTests
{
    [Theory]
    [InlineData(Command.Play, null)]
    [InlineData(Command.Play, "my saves", "--data-dir", "my saves")]
    [InlineData(Command.ShowVersion, "a", "--data-dir", "a", "--version")]
    [InlineData(Command.ShowHelp, null, "--help")]
    public void ReadsTheCommandLine(Command command, string? folder, params string[] arguments) =>
        Assert.Equal(new Options(command, folder), Options.Parse(arguments));

    /// <summary>
    /// The first string is text the message must contain, the rest are the arguments; a missing,
    /// empty or option-like value after --data-dir counts as no folder.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--help", "--fullscreen")]
    [InlineData("saves", "saves")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("needs a folder", "--data-dir", "")]
    [InlineData("needs a folder", "--data-dir", "--help")]
    public void NamesTheMistake(string named, params string[] arguments) =>
        Assert.Contains(named, Assert.Throws<UsageException>(() => Options.Parse(arguments)).Message);
}
