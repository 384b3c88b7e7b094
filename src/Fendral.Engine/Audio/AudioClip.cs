namespace Fendral.Engine.Audio;

/// <summary>A sound, named after its recipe in the sound table.</summary>
public sealed record AudioClip(string Name);
