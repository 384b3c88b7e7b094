/*
 * Draws a key count as lit and empty icons. The count comes from ScreenProperties, at the start
 * and on its change event, or from UseKey and RestoreKeys, which alter the panel alone and write
 * nothing back.
 */
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards.Chests;

/// <summary>A row of three keys, lit from the left for each one that the player holds.</summary>
public interface KeysPanel
{
    void UseKey();

    void RestoreKeys();
}

public sealed class KeysPanelImpl : KeysPanel
{
    public const int MaxKeys = 3;

    private readonly List<Image> _keysImage;
    private int _currentKeys;

    public KeysPanelImpl(SceneObject panel, ScreenProperties properties)
    {
        _keysImage = [.. panel.Transform.Children.Select(child => child.RequireComponent<Image>())];
        SetCurrentCountKeys(properties.ChestRoomKeysAmount);
        properties.OnChestRoomKeysChanged += SetCurrentCountKeys;
    }

    public void UseKey() => SetCurrentCountKeys(_currentKeys - 1);

    public void RestoreKeys() => SetCurrentCountKeys(MaxKeys);

    private void SetCurrentCountKeys(int count)
    {
        // Using a key at zero leaves zero. With a count of 2, keys 0 and 1 are lit and key 2 is
        // empty.
        _currentKeys = Math.Clamp(count, 0, MaxKeys);
        for (var key = 0; key < MaxKeys; key++)
        {
            _keysImage[key].Sprite = key < _currentKeys ? Icons.Key : Icons.KeyEmpty;
        }
    }
}
