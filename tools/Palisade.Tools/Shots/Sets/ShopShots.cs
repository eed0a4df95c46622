/*
 * Walks through the armory, the store and the placement screen in one game per window size, saving
 * a picture at each stop. The three walks share that game, so weapons, money and open screens
 * carry over from one to the next and their order matters. They receive Save and Open as
 * delegates, which keeps the layout name and the drawing details in the inner Take. Taps find
 * controls by name, so renaming one in the game breaks the walk here.
 */
namespace Palisade.Tools;

/// <summary>The armory, the store and the placement screen, in both layouts and on a very wide screen.</summary>
public sealed class ShopShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Take(studio, "wide", 1280, 720);
        Take(studio, "tablet", 1024, 768);
        Take(studio, "ultrawide", 1680, 720);
    }

    private static void Take(Studio studio, string layout, int width, int height)
    {
        // The money must cover the purchases and upgrades of all three walks, since they draw on
        // the same purse.
        using var game = GameDriver.Boot(new GameSetup { Stage = 7, Money = 260_000, Diamonds = 64, Width = width, Height = height });
        Armory(game, Save, Open);
        Store(game, Save, Open);
        Placement(game, Save, Open);

        void Save(string name)
        {
            // The wait comes before each picture, so callers add time of their own only where 0.8
            // seconds is too short.
            game.RunFor(0.8f);
            studio.Save($"{name}-{layout}");
        }

        // The blurred backdrop is taken in the frames after a screen opens.
        void Open(Action open)
        {
            // Frames are drawn only while a screen opens; setting Draw back to null lets the rest
            // of the walk step without drawing.
            game.Draw = () => studio.Draw();
            open();
            game.Step(2);
            game.Draw = null;
        }
    }

    private static void Armory(GameDriver game, Action<string> save, Action<Action> open)
    {
        open(() => game.Tap("Menu/Armory"));
        game.BuyWeapon(10);
        game.UpgradeWeapon();
        game.UpgradeWeapon();
        game.Tap("RED_DOT");
        game.Confirm();
        game.RunFor(3);
        save("armory-owned");
        // Each id stands for one state of the buying panel, named beside it, so a change to the
        // weapon table can make a name untrue.
        foreach (var (id, name) in new[] { (4, "ads-only"), (9, "two-currencies"), (14, "for-sale"), (27, "locked") })
        {
            game.SelectWeapon(id);
            game.RunFor(2.4f);
            save($"armory-{name}");
        }

        game.Tap("Turrets tab");
        save("armory-turrets");
        // Leaves the armory, because Store starts from a button of the menu.
        game.Press(Key.Escape);
    }

    private static void Store(GameDriver game, Action<string> save, Action<Action> open)
    {
        open(() => game.Tap("Menu/Store"));
        foreach (var page in new[] { 0, 1, 2 })
        {
            // The division by 2f spreads three pages over the scroll range: 0, 0.5 and 1. A fourth
            // page would need 3f.
            game.Find("Pack list").Require<ScrollView>().NormalizedPosition = new Vector2(page / 2f, 1);
            save($"store-packs-{page + 1}");
        }

        foreach (var tab in new[] { "cash", "diamonds", "boosters" })
        {
            game.Tap($"Tab {tab}");
            save($"store-{tab}");
        }

        game.Press(Key.Escape);
    }

    /// <summary>
    /// Starts the stage and goes through the placement screen: buying, placing, upgrading, the
    /// field shop, dragging a turret and finally the turrets at work.
    /// </summary>
    private static void Placement(GameDriver game, Action<string> save, Action<Action> open)
    {
        game.StartStage();
        game.RunFor(9);
        open(() => game.PressWhenReady(Key.Tab));
        game.Tap("Turrets tab");
        save("armory-in-run");
        game.BuyTurret(2);
        game.PlaceTurret(1);
        game.RunFor(0.5f);
        save("placed");
        game.Tap("Upgrade turret");
        save("upgrade-window");
        game.Press(Key.Escape);

        game.Tap("Placement/Shop");
        save("shop-turrets");
        game.Tap("WEAPON cards");
        save("shop-weapons");
        game.Tap("Weapon card");
        save("purchase-window");
        game.Press(Key.Escape);
        game.Tap("Field shop/Back");

        foreach (var id in new[] { 0, 1, 3 })
        {
            game.Tap("Placement window/Back");
            game.BuyTurret(id);
        }

        game.PlaceTurret(2);
        game.RunFor(2);
        // The finger goes down on the waiting turret and a step passes before it moves, so the
        // game sees a press first and then a drag.
        InputHost.TouchDown(0, game.Find("Waiting turret").Layout.ScreenCenter);
        game.Step();
        InputHost.TouchMove(0, GameDriver.SlotOnScreen(3));
        // Saved while the finger is still down, so the picture shows the turret being dragged over
        // slot 3.
        save("placement");
        // Lifting the finger at the same slot ends the drag there before the game resumes.
        InputHost.TouchUp(0, GameDriver.SlotOnScreen(3));
        game.Tap("Placement/Resume");
        game.RunFor(5);
        game.AimAt(game.Ground(-5, 14));
        save("turrets-firing");
    }
}
