namespace Fendral.Playtest.Verbs;

/// <summary>One thing the tool does. It fails by throwing a <see cref="PlaytestException"/>.</summary>
/// <param name="Run">Takes the verb's arguments, and a setup with the chosen seed and the system's language.</param>
internal sealed record Verb(string Name, string Usage, Action<Arguments, GameSetup> Run);
