/*
 * Keeps a single ranking store for the whole run. FindOrCreate looks for a scene object by name
 * and returns its component; failing that, it reads the nicknames, builds and starts a store, and
 * puts it on a new object that survives scene reloads. Search and creation share ObjectName, and
 * properties counts only on the creating call.
 */
using Fendral.Game.Ranking.Adapters;
using Fendral.Game.Ranking.Data;
using Fendral.Game.Ranking.Rows;

namespace Fendral.Game.Ranking;

/// <summary>Carries the ranking's store from scene to scene.</summary>
public sealed class WorldRankingReferenceHolder : Component
{
    private const string ObjectName = nameof(WorldRankingReferenceHolder);
    private const string NicknamesPath = "tables/nicknames.txt";

    public required GamerDataDatabaseHolder GamerDataDatabaseHolder { get; init; }

    /// <summary>The holder of this run. The first scene makes it, and sets its store loading.</summary>
    public static WorldRankingReferenceHolder FindOrCreate(WorldRankingProperties properties)
    {
        if (Scene.Find(ObjectName) is { } survivor)
        {
            return survivor.RequireComponent<WorldRankingReferenceHolder>();
        }

        var text = Device.Assets.ReadText(NicknamesPath) ?? "";
        // TrimEnd keeps a closing line break from adding an empty nickname, and TrimEntries takes
        // the carriage return off Windows line ends.
        var nicknames = text.TrimEnd().Split('\n', StringSplitOptions.TrimEntries);
        var store = new GamerDatabaseHolderImpl(properties, nicknames, Flags.Sprites.Count);
        store.Awake();

        var holder = new SceneObject(ObjectName);
        holder.KeepAcrossReloads();
        return holder.Add(new WorldRankingReferenceHolder { GamerDataDatabaseHolder = store });
    }
}
