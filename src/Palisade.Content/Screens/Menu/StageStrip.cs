/*
 * Builds the tiles once, then repaints them whenever the player's progress differs from the last
 * painted snapshot. Build makes the tiles and hands their indicators to a controller; OnStart
 * waits for the main scene to load, and InitializeTiles then gives each tile its unlockable
 * feature and paints for the first time. From there OnLateUpdate compares the snapshot in the
 * shown field with Progress and calls Repaint, which also raises Selected.
 */
namespace Palisade.Content.Screens;

/// <summary>
/// The row of stage tiles. It frames the selected one and keeps it in view. Past the authored stages it carries one more
/// tile, for the frontier, so that a player who replays an old stage can get back.
/// </summary>
internal sealed class StageStrip : Widget
{
    private const float TileWidth = 156;

    /// <summary>
    /// In stage order, so that a tile's position is its stage index. The last one is the exception:
    /// Repaint moves its index along with the frontier.
    /// </summary>
    private readonly List<(CardView Card, UIStageIndicator Indicator)> tiles = [];
    /// <summary>
    /// Null until the first Repaint, which keeps OnLateUpdate from reading the managers before the
    /// scene has loaded.
    /// </summary>
    private (int Stage, int Frontier, int Bonus)? shown;

    /// <summary>Raised with the stage that the menu shows, whenever that or the player's progress changes.</summary>
    public event Action<int>? Selected;

    public required ScrollView List { get; init; }

    public static StageStrip Build(IElement parent)
    {
        var strip = parent.Add(new StageStrip { List = parent.ScrollRow("Strip", 14) });
        // The bound is inclusive for the sake of the frontier tile: 10 authored stages would give
        // 11 tiles, 0 to 10.
        for (var stage = 0; stage <= StageController.PREDEFINED_STAGE_COUNT; stage++)
        {
            strip.tiles.Add(Tile(strip.List.Content, stage));
        }

        parent.Add(new StageIndicatorController { m_StageIndicators = [.. strip.tiles.Select(tile => tile.Indicator)] });
        return strip;
    }

    protected override void OnStart() => EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, InitializeTiles);

    protected override void OnLateUpdate()
    {
        // A change that happens while the strip is hidden is not lost; the snapshot still differs
        // when the strip is shown again.
        if (shown is { } before && Layout.IsShown && before != Progress())
        {
            Repaint();
        }
    }

    /// <summary>
    /// Repaint draws nothing from the bonus stage, but a change of it still has to raise Selected,
    /// so it belongs to the snapshot.
    /// </summary>
    private static (int Stage, int Frontier, int Bonus) Progress() => (
        StageController.GetStageIndexOfWave(Managers.MissionManager.CurrentPlayedWave),
        Managers.StageController.FrontierStageIndex,
        Managers.MissionManager.CurrentSelectedBonusStage);

    private static (CardView, UIStageIndicator) Tile(IElement row, int stage)
    {
        var card = row.Card($"Stage {stage + 1}").Width(TileWidth);
        var cleared = card.Text("menu.cleared", 24).Uppercase().DockBottom(32, 14, 8);
        card.Icon("check", 22, Theme.Money).At(Anchor.TopRight, 12, 12).ShownWhile(() => cleared.Enabled);
        return (card, card.Add(new UIStageIndicator
        {
            m_StageIndex = stage,
            m_SelectStageButton = card.Button,
            m_ImageLock = card.Icon("lock", 30, Theme.Dim.Shade(0.8f)).At(Anchor.Bottom, 0, 16),
            m_TextWave = card.Text("", 28, Theme.Accent).DockBottom(34, 13, 8),
            m_TextStageNumber = card.Title("", 62).DockTop(76, 22, 10),
            m_TextCompleted = cleared,
            m_UIDissolveCompleted = cleared.Add(new DissolveEffect()),
            m_ImageUnlockedObject = card.Image("Unlocks", color: Theme.Accent.Shade(0.9f)).At(Anchor.BottomRight, 12, 12, 40, 40),
            localizationKey = "menu.stageNumber",
        }));
    }

    private void InitializeTiles()
    {
        var features = AssetStore.LoadAll<BaseFeature>("Features").Where(feature => feature.FeatureImage is not null).ToList();
        foreach (var (_, indicator) in tiles)
        {
            // The features count stages from 1 and the tiles from 0: the tile with index 4 looks
            // for a constraint of 5. Without a match, Find gives null and the tile shows no
            // feature.
            var number = indicator.StageIndex + 1;
            indicator.Initialize(features.Find(feature => (feature.m_Constraint as StageConstraint)?.m_StageIndex == number));
        }

        Repaint();
    }

    private void Repaint()
    {
        var (stage, frontier, _) = (shown = Progress()).Value;
        var (frontierCard, frontierTile) = tiles[^1];
        frontierCard.Entity.SetActive(frontier >= StageController.PREDEFINED_STAGE_COUNT);
        // With 10 authored stages, a frontier of 14 makes this tile stand for stage 14; a frontier
        // of 3 leaves it at 10, and inactive.
        frontierTile.m_StageIndex = Math.Max(frontier, StageController.PREDEFINED_STAGE_COUNT);
        frontierTile.Initialize(null);

        // Stages past the authored ones share the last tile: with 11 tiles, stage 14 selects tile
        // 10.
        var selected = tiles[Math.Min(stage, tiles.Count - 1)].Card;
        foreach (var (card, indicator) in tiles)
        {
            indicator.Repaint();
            card.Select(card == selected);
        }

        BringIntoView(selected.Layout);
        Selected?.Invoke(stage);
    }

    private void BringIntoView(LayoutRect tile)
    {
        // The frontier tile may just have been switched on or off, so the layout is brought up to
        // date before its rectangles are read.
        List.Content.Arrange();
        var (view, content) = (List.Viewport.ScreenRect, List.Content.ScreenRect);
        // How far the tile's centre may lie from the view's centre before an edge is cut off: 422
        // for a view of 1000 and a tile of 156.
        var reach = (view.Width - tile.ScreenRect.Width) / 2;
        if (MathF.Abs(tile.ScreenCenter.X - List.Viewport.ScreenCenter.X) > reach)
        {
            // Scroll position that centres the tile. With a view of 1000 and content of 2000, a
            // tile centred 1200 from the content's left gives (1200 - 500) / 1000 = 0.7. Tiles
            // near the ends fall outside 0 to 1 and are clamped.
            var centred = (tile.ScreenCenter.X - content.X - view.Width / 2) / (content.Width - view.Width);
            List.NormalizedPosition = new Vector2(Scalar.Clamp01(centred), 1);
        }
    }
}
