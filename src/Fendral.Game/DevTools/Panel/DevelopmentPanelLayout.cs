/*
 * Builds the panel's controls in code and keeps them as a template. AddServices puts that template
 * on a scene object, where DevelopmentPanelFactory finds it and makes the copy that is shown.
 * Build creates the controls and hands them to DevelopmentPanelBehaviour, which turns their clicks
 * into events; nothing here reacts to a click. The radio buttons have a template of their own,
 * because their number is known only when the presenter runs.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools.Panel;

/// <summary>The look of the developer panel. Players never see it, so it speaks English only.</summary>
public static class DevelopmentPanelLayout
{
    /// <summary>Over every screen of the game.</summary>
    public const int SortingOrder = Canvas.InterfaceOrder + 50;

    private const float WideButton = 720;
    private const float ButtonHeight = 120;
    private const float StepButtonWidth = 168;
    /// <summary>
    /// Leaves a gap of 185 - 168 = 17 between neighbouring step buttons.
    /// </summary>
    private const float StepButtonPitch = 185;
    private const float StepButtonsY = 300;

    /// <summary>
    /// Has to stay above Template, whose build step reads it, since static fields are set in the
    /// order of the text. The caption is empty because RadioButtonsFactory writes one on each copy.
    /// </summary>
    private static readonly Template RadioButtonTemplate = Template.ForInterface(
        "RadioButton", root => root.Add(new RadioButton { CheckBox = CheckBox.DressRadio(root) }));

    private static readonly Template Template = Template.ForInterface("DevelopmentPanel", Build);

    /// <summary>Keeps the panel in the scene, for a build that wants one.</summary>
    public static void AddServices() => new SceneObject(DevelopmentPanelServicesBehaviour.ObjectName)
        .Add(new DevelopmentPanelServicesBehaviour { DevelopmentPanelTemplate = Template });

    // Hidden at first: the D key or a shake brings it up.
    private static void Build(RectTransform root)
    {
        root.Stretch().Add(new Canvas { IsScreenSpace = true, SortingOrder = SortingOrder });
        root.AddImage("Dim", Sprite.Solid).Stretch().Blocking().Tinted(Theme.Night.WithAlpha(0.7f));
        var panel = root.AddPanel("Panel", 920, 1340);
        panel.AddRibbon("Ribbon", "Developer", 680).Root.At(Anchor.Top, y: -10);
        var overlays = AddWell(panel, "Overlays", y: -175);
        // Sits on the root beside the view, because the factory asks the copied panel itself for
        // both components.
        root.Add(new DevelopmentPanelRoutinesBehaviour());
        // The group starts with the same two values that Hide sets, so IsShown is false from the
        // beginning.
        root.Add(new DevelopmentPanelBehaviour
        {
            Group = root.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
            CurrentLevelText = panel.AddLabel("CurrentLevel", "", TextStyle.Heading).At(0, 510),
            StatusText = panel.AddLabel("Status", "", TextStyle.Body with { Wraps = false }, 34).At(0, 435),
            ButtonTenLevelsDecrease = AddStepButton(panel, -10, place: 0),
            ButtonOneLevelDecrease = AddStepButton(panel, -1, place: 1),
            ButtonOneLevelIncrease = AddStepButton(panel, 1, place: 2),
            ButtonTenLevelsIncrease = AddStepButton(panel, 10, place: 3),
            RadioButtonTemplate = RadioButtonTemplate,
            RadioButtonsParent = AddWell(panel, "LevelSets", y: 75).AddChild("RadioButtons").At(0, 48),
            FpsPanelToggle = AddToggle(overlays, "FpsPanelToggle", "Frame rate", y: 48),
            GitShaHashToggle = AddToggle(overlays, "GitShaHashToggle", "Build hash", y: -48),
            ButtonUnlockProducts =
                AddAction(panel, "ButtonUnlockProducts", ButtonStyle.Offer, "Unlock all skins", -385),
            ButtonRestartScene = AddAction(panel, "ButtonRestartScene", ButtonStyle.Main, "Restart scene", -530),
            ButtonBack = panel.AddCloseButton("ButtonDevelopmentBack"),
        });
    }

    /// <summary>
    /// At a height of 226 a well has room for two rows of 80, at 48 and -48. Radio buttons get the
    /// same spacing from their factory: 1.2 * 80 = 96.
    /// </summary>
    private static RectTransform AddWell(RectTransform panel, string name, float y) =>
        panel.AddImage(name, Theme.Well).At(0, y).Sized(790, 226).RectTransform;

    private static Button AddStepButton(RectTransform panel, int step, int place)
    {
        // The format always writes a sign: 10 gives "ButtonLevel+10" and "+10", -1 gives
        // "ButtonLevel-1" and "-1".
        var (name, caption) = ($"ButtonLevel{step:+0;-0}", $"{step:+0;-0}");
        // Subtracting 1.5 centres places 0 to 3 on the panel: -277.5, -92.5, 92.5 and 277.5.
        return panel.AddButton(name, ButtonStyle.Plain, caption, width: StepButtonWidth, height: ButtonHeight)
            .At((place - 1.5f) * StepButtonPitch, StepButtonsY);
    }

    private static Button AddAction(RectTransform panel, string name, ButtonStyle style, string caption, float y) =>
        panel.AddButton(name, style, caption, width: WideButton, height: ButtonHeight).At(0, y);

    private static CheckBox AddToggle(RectTransform parent, string name, string caption, float y)
    {
        var toggle = CheckBox.AddToggle(parent, name, caption);
        // The button sits on the row itself, so moving it moves the box, the mark and the caption
        // too.
        toggle.Button.At(0, y);
        return toggle;
    }
}
