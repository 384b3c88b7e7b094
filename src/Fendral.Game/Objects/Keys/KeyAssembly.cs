/*
 * Builds the level's keys only while the key order asks for one and the played level's key is not
 * yet collected; each view then gets a KeyImpl that handles its contacts.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Keys;

internal static class KeyAssembly
{
    public static void Build(LevelBuild build)
    {
        var services = build.Services;
        var playedLevel = services.LevelHolder.CurrentLevelProperties;
        if (!services.KeyOrder.NeedKey || services.Properties.IsKeyCollected(playedLevel))
        {
            return;
        }

        foreach (var record in build.Composition.KeyObjectStates)
        {
            var view = build.Instantiate<KeyBehaviour>(record, build.Root.Transform);
            view.SetKey(new KeyImpl(view.Animator, services));
        }
    }
}
