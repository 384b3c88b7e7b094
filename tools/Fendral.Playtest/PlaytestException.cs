namespace Fendral.Playtest;

/// <summary>Ends a run: the game logged an error, or did not do what a step expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
