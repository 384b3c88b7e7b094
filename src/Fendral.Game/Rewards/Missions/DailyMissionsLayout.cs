/*
 * Builds the missions' window from the top down: title, prize card, goal cards, close button and
 * reset button. AddCard makes the part that the cards share and returns its progress row, which
 * Build then fills with dots for the prize or a bar for a goal. Captions either come straight from
 * the texts or are handed to CanvasCaptions, whose binding writes them. The components added to
 * the root hold the references and settings of the missions.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Rewards.Missions.DailyMissionsViewImpl;

namespace Fendral.Game.Rewards.Missions;

/// <summary>Builds the missions' window: the day's prize on a gold card, and a card for each goal below it.</summary>
public static class DailyMissionsLayout
{
    public const string ObjectName = "DailyMissions";

    private const float CardWidth = 880;
    private const float CardHeight = 236;
    /// <summary>
    /// Leaves a gap of 16 between goal cards, as 252 - 236 = 16. The first goal lies 276 below the
    /// prize card, which makes that gap 40.
    /// </summary>
    private const float CardStep = 252;
    private const float RowWidth = 620;
    private const float RowHeight = 100;
    private const float RowX = 104;
    private const float SkipWidth = 290;
    private const float MainCardY = -440;
    private const float FirstGoalY = -716;

    // The goals' rows whose captions the scene's text binding writes; the others keep the captions given here.
    private static readonly CaptionPlace?[] GoalClaims =
        [CaptionPlace.MissionsFirstClaim, CaptionPlace.MissionsSecondClaim, null];

    /// <summary>
    /// Indexed by goal, as GoalClaims is. Both need at least MissionForDay.GoalsCount entries, or
    /// the loop in Build fails with an index out of range.
    /// </summary>
    private static readonly CaptionPlace?[] GoalSkips =
        [CaptionPlace.MissionsFirstSkip, CaptionPlace.MissionsSecondSkip, CaptionPlace.MissionsThirdSkip];

    /// <param name="counter">The crystal counter of the screen that the window opens over.</param>
    public static void Build(RectTransform screens, ILocalizedUI texts, CanvasCaptions captions, SceneObject counter)
    {
        var root = screens.AddGroup(ObjectName);
        root.Add(new DailyMissionsReferenceHolderMono());
        root.Add(new DailyMissionsSettingsMono());
        root.Add(new PrizeSettingsProviderMono());
        var popup = root.AddWindow("DailyMissionPopup", ShowTrigger, HideTrigger, counter).At(0, -20).Sized(990, 1400);

        popup.AddImage("Panel", Theme.Panel).Stretch().Blocking();
        AddTitle(popup.AddGroup("TitlePanel"), texts, captions);
        // The prize card has no place for a skip caption, so its skip face falls back to the plain
        // text.
        var prizeCard = new CardPlaces(captions, CaptionPlace.MissionsMainClaim, Skip: null);
        AddDots(AddCard(popup, "MissionPanelMainPrize", DailyArt.GoldCard, texts, prizeCard, MainCardY));
        for (var goal = 0; goal < MissionForDay.GoalsCount; goal++)
        {
            var goalCard = new CardPlaces(captions, GoalClaims[goal], GoalSkips[goal]);
            // The cards go down by CardStep: goals 0, 1 and 2 lie at -716, -968 and -1220. The bar
            // is 620 - 290 - 20 = 310 wide, which leaves room for the skip face on the right and a
            // gap of 20 before it.
            AddCard(popup, $"MissionPanel{goal + 1}", Theme.Card, texts, goalCard, FirstGoalY - goal * CardStep)
                .AddProgressBar("Bar", RowWidth - SkipWidth - 20, 64).Root.Pivoted(Anchor.Left).At(Anchor.Left);
        }

        popup.AddCloseButton("CloseButton");
        // Hides each part built so far and lists it as shown by the preset. The query runs only
        // when it is spread into Create, so the reset button has to be added after that call: it
        // then stays hidden and outside the preset.
        var parts = popup.Children.Cast<RectTransform>().Select(part => PresetElement.Shown(part.Hidden()));
        ScreenStatePreset.Create(popup, "ScreenPreset", [.. parts]);
        var reset = popup.AddButton("ResetMissionButton", ButtonStyle.Offer, "", Icons.Video, 520, 140)
            .At(Anchor.Bottom, y: -34).Hidden().Playing(Clips.PopInThenPulse);
        // The button is made with an empty caption because the binding supplies the words.
        captions.Hand(CaptionPlace.MissionsReset, reset.Look.Caption!);
    }

    private static void AddTitle(RectTransform title, ILocalizedUI texts, CanvasCaptions captions)
    {
        var ribbon = title.AddRibbon("Ribbon", "", 720, Theme.PinkRibbon);
        ribbon.Root.At(Anchor.Top, y: -10);
        captions.Hand(CaptionPlace.MissionsTitle, ribbon.Title);
        title.AddCounter("Timer", Icons.Clock, width: 330).Root.At(Anchor.Top, y: -150);
        title.AddLabel("Invitation", texts.CompleteDailyMissionsToGetItems, TextStyle.Heading with { Wraps = true }, 34)
            .At(Anchor.Top, y: -256).Sized(600, 100).Tinted(Theme.SoftInk);
    }

    /// <returns>The card's progress row, of which the left part is still to be filled.</returns>
    private static RectTransform AddCard(
        RectTransform popup, string name, Sprite face, ILocalizedUI texts, CardPlaces places, float y)
    {
        var card = popup.AddImage(name, face).At(Anchor.Top, y: y).Sized(CardWidth, CardHeight).RectTransform;
        card.AddImage("PrizePanel", Theme.Rounded).Tinted(Theme.SoftInk).At(Anchor.Left, 118, 4).Sized(188, 188)
            .RectTransform.AddChild("PrizeImage");
        card.AddLabel("MissionName", "", TextStyle.Heading, 42).At(RowX, 62).Sized(RowWidth, 64).Aligned(Anchor.Left);

        // The claim button, the passed bar and the progress row all lie in this one area. They
        // overlap, so showing two at once would draw one over the other.
        var area = card.AddChild("MissionProgress").At(RowX, -36).Sized(RowWidth, RowHeight);
        var claim = area.AddButton("ClaimButton", ButtonStyle.Main, "", null, RowWidth, RowHeight).Playing(Clips.PopIn);
        places.Captions.HandOr(places.Claim, claim.Look.Caption!, texts.Claim);
        AddPassed(area);

        // Has no sprite of its own; it spans the area to carry the Button and take presses over
        // the full row.
        var progress = area.AddImage("Progress", sprite: null).Stretch().Blocking().RectTransform;
        progress.Add(new Button());
        // The active face starts empty and gets its words from HandOr, by way of the binding or
        // the text. The inactive face has no place in the binding and takes the text directly.
        places.Captions.HandOr(places.Skip, AddSkipFace(progress, "AdsPanelActive", ButtonStyle.Offer, ""), texts.Skip);
        AddSkipFace(progress, "AdsPanelInactive", ButtonStyle.Disabled, texts.Skip);
        return progress;
    }

    private static void AddPassed(RectTransform area)
    {
        var passed = area.AddProgressBar("Passed", RowWidth, 64);
        // A passed goal needs no count, so its bar is fixed at full here.
        passed.Fill.Fill = 1;
        passed.Root.AddTick("Tick", RowHeight).Playing(Clips.PopIn);
    }

    /// <summary>Only a picture of a button: the press belongs to the whole row.</summary>
    private static Label AddSkipFace(RectTransform progress, string name, ButtonStyle style, string caption)
    {
        // The centre lies 145 in from the row's right edge, so a face 290 wide ends exactly at
        // that edge.
        var face = progress.AddImage(name, style.Face).At(Anchor.Right, -SkipWidth / 2).Sized(SkipWidth, RowHeight);
        face.BorderScale = 0.62f;
        face.RectTransform.AddIcon("Icon", Icons.Video, 54).At(Anchor.Left, 50, 5);
        return face.RectTransform
            .AddLabel("Caption", caption, TextStyle.Caption with { Outline = TextStyle.OutlineOf(style.Edge) }, 40)
            .Stretch(left: 84, right: 20, bottom: 12);
    }

    private static void AddDots(RectTransform progress)
    {
        for (var goal = 0; goal < MissionForDay.GoalsCount; goal++)
        {
            // Dots 0, 1 and 2 lie at 46, 154 and 262. The first offset is half the rim's 92, so
            // the row starts at the left edge, and neighbouring rims are 108 - 92 = 16 apart.
            var x = 46 + goal * 108;
            progress.AddIcon("Rim", Theme.Circle, 92).At(Anchor.Left, x).Tinted(Color.White);
            // Smaller than the rim by 16, so a white ring of 8 shows around it. The names come
            // from DotProgressPanel, so that both sides use the same ones.
            progress.AddIcon(DotProgressPanel.Mission, Theme.Circle, 76).At(Anchor.Left, x).Tinted(Color.Hex(0xE3A83A))
                .RectTransform.AddIcon(DotProgressPanel.Mark, Icons.Check, 50).Playing(Clips.PopIn);
        }
    }

    /// <summary>A card's places with the scene's text binding, where it has them.</summary>
    private sealed record CardPlaces(CanvasCaptions Captions, CaptionPlace? Claim, CaptionPlace? Skip);
}
