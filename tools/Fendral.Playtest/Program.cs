/*
 * Picks the verb named by the first argument, gives it the remaining arguments and a game setup,
 * and turns the outcome into an exit code. Code 0 means the verb returned or help was asked for; 1
 * means no verb matched or a listed error ended the run.
 */
using Fendral.Desktop.Devices;
using Fendral.Desktop.Files;
using Fendral.Engine.Ports;
using Fendral.Playtest;
using Fendral.Playtest.Verbs;

Verb[] verbs =
[
    new("play", "SCRIPT [--data-dir DIR] [--window] [--size WxH]", PlayVerb.Run),
    new("levels", LevelsVerb.Usage, LevelsVerb.Run),
    new("sheet", SheetVerb.Usage, SheetVerb.Run),
    new("monkey", MonkeyVerb.Usage, MonkeyVerb.Run),
    new("campaign", CampaignVerb.Usage, CampaignVerb.Run),
    new("bench", "[--window]", BenchVerb.Run),
];

if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    var isAskedFor = args is ["--help"];
    var usage = string.Concat(verbs.Select(verb => $"\n  {verb.Name} {verb.Usage}"));
    (isAskedFor ? Console.Out : Console.Error).WriteLine($"Usage: Fendral.Playtest VERB [--seed N]{usage}");
    return isAskedFor ? 0 : 1;
}

try
{
    var arguments = new Arguments(args.Skip(1));
    var setup = new GameSetup { Language = LanguageNames.Of(SystemLocale.Read()) };
    // Without --seed the setup keeps its own seed, so a verb gets a usable one either way.
    chosen.Run(arguments, setup with { Seed = arguments.Number<int>("--seed") ?? setup.Seed });
    return 0;
}
catch (Exception error)
    when (error is PlaytestException or DataFolderException or FatalStopException || error.IsFileError)
{
    // Only the message is printed for these errors; an exception of another kind passes the filter
    // by and surfaces unhandled.
    Console.Error.WriteLine(error.Message);
    return 1;
}
