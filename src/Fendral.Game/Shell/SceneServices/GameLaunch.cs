/*
 * Sends the first-launch event from Awake, guarded by a flag that is set before sending.
 */
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Shell;

/// <summary>Reports the first launch, once for each installation.</summary>
public interface GameLaunch : Awakable;

public sealed class GameLaunchImpl(OtherEvents analytics, ScreenProperties properties) : GameLaunch
{
    public void Awake()
    {
        // Despite its name, the flag is true once the launch has been reported.
        if (!properties.IsFirstLaunch)
        {
            properties.IsFirstLaunch = true;
            analytics.FirstLaunch();
        }
    }
}
