/*
 * Keeps a register of the presets handed to it and has at most one of them switched on.
 * SetActivePreset finds the reader on an object, registers it, makes it current and, if asked,
 * goes on to ShowActivePreset. Showing and hiding both walk the whole register, so a preset object
 * that was never passed in is left untouched.
 */
namespace Fendral.Game.Shell.Screens;

/// <summary>Switches a screen between its arrangements, and remembers every one that it has been given.</summary>
public interface ScreenPresetsChanger
{
    SceneObject? ActivePresetGo { get; }

    ScreenStateReader? ActivePreset { get; }

    /// <param name="isCrash">Whether an object that is no preset stops the program, rather than being ignored.</param>
    void SetActivePreset(SceneObject activePreset, bool isShow, bool isCrash = true);

    void ShowActivePreset();

    void HideActivePreset();
}

public sealed class ScreenPresetsChangerImpl(ScreenAds screenAds) : ScreenPresetsChanger
{
    private readonly List<ScreenStateReader> _readers = [];

    public SceneObject? ActivePresetGo => ActivePreset?.ThisSceneObject;

    public ScreenStateReader? ActivePreset { get; private set; }

    public void SetActivePreset(SceneObject activePreset, bool isShow, bool isCrash = true)
    {
        if (activePreset.Get<ScreenStateReader>() is { } reader)
        {
            Select(reader, isShow);
        }
        else if (isCrash)
        {
            throw RuntimeUtils.LogAndCrash(
                $"The object with the name {activePreset.Name} does not contain a component ScreenStateReader");
        }
    }

    public void ShowActivePreset()
    {
        // The presets that go off are only deactivated, not hidden: elements they had switched on
        // are not switched off here.
        foreach (var reader in _readers)
        {
            reader.ThisSceneObject.SetActive(reader == ActivePreset);
            if (reader == ActivePreset)
            {
                // Set before Show, which chooses its arrangement by this flag.
                reader.IsLoadAds = screenAds.RewardIsLoaded;
                reader.Show();
            }
        }
    }

    public void HideActivePreset()
    {
        // ActivePreset is kept, so a later ShowActivePreset brings the same preset back.
        foreach (var reader in _readers)
        {
            reader.Hide();
            reader.ThisSceneObject.SetActive(false);
        }
    }

    private void Select(ScreenStateReader reader, bool isShow)
    {
        // A preset may be set many times, but must be walked only once by the loops above.
        if (!_readers.Contains(reader))
        {
            _readers.Add(reader);
        }

        ActivePreset = reader;
        if (isShow)
        {
            ShowActivePreset();
        }
    }
}
