/*
 * Builds the form converters, has Awake fit their archways and set their icons, and lists them
 * among the guidables.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Converters;

internal static class FormConverterAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.FormConverterObjectStates)
        {
            var converter = new FormConverterImpl(build.Instantiate<FormConverterBehaviour>(record, build.Root.Other));
            converter.Awake();
            build.Map.Guidables.Add(converter);
        }
    }
}
