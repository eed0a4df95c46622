/*
 * Checks how popups answer, stop time and sell things, against the game's real managers. xUnit
 * builds a new instance for each test case, so every case starts with its own booted game and an
 * empty answers list, and Dispose ends the game. Request and Answer are the usual path: one raises
 * a popup whose buttons write to answers, the other waits, presses a key and waits again.
 */
namespace Palisade.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(new GameSetup { Money = 5000 });
    private readonly List<string> answers = [];

    private static int Energy => Managers.FillableResourceController.GetFillableResource(FillableResourceType.ENERGY).CurrentAmount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_stops_time_drops_other_requests_and_takes_only_its_first_answer()
    {
        Request(PopupType.CONFIRMATION, stopTime: true);
        Request(PopupType.NOTIFICATION);
        game.RunFor(0.6f);
        Assert.Equal(0, Clock.Scale);
        Assert.False(game.IsShown("Popups/Notification") || game.CanTap("Menu/Play"));

        game.Tap("Confirmation/Cancel");
        // This key falls while the popup is still closing and must not add a "yes". The "no"
        // itself arrives only later, which is why answers is still empty here.
        game.Press(Key.Enter);
        Assert.Empty(answers);
        game.RunFor(0.5f);

        Assert.Equal(["no"], answers);
        Assert.Equal(1, Clock.Scale);
        Assert.True(game.CanTap("Menu/Play"));
    }

    [Fact]
    public void A_popup_leaves_a_game_frozen_that_it_found_frozen()
    {
        // Closing must bring back the scale that the popup found, 0, and not simply set 1.
        Clock.Scale = 0;
        Request(PopupType.NOTIFICATION, stopTime: true);
        Answer(Key.Enter);

        Assert.Equal(["yes"], answers);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void Every_popup_can_be_left_and_none_keeps_the_action_of_an_earlier_request()
    {
        foreach (var type in Enum.GetValues<PopupType>().Where(type => type is not (PopupType.NONE or PopupType.MISSION_UNLOCKED)))
        {
            Request(type);
            Answer(Key.Escape);
            // The first request carried actions that write to answers. The next has none, so after
            // this clearing a new entry could come only from the earlier request.
            answers.Clear();
            EventManager.NotifyEvent(UIEvents.UI_TRIGGER_POPUP, new UIPopupManager.PopupData("", type, null, null, true, true));
            // Enter on the energy popup leads to an ad instead of just closing it, so that one is
            // left by Escape.
            Answer(type == PopupType.ENERGY ? Key.Escape : Key.Enter);

            Assert.Empty(answers);
            Assert.True(game.CanTap("Menu/Play") && Clock.Scale == 1, $"{type} is still in the way");
        }
    }

    [Fact]
    public void An_upgrade_confirmation_names_both_forms_and_the_price_and_a_second_click_buys_nothing()
    {
        var turret = TurretInfo.dict[0];
        var next = UIUpgradeDisplay.UpgradeOf(turret);
        EventManager.NotifyEvent<StoreInfo, Action>(UIEvents.UI_TRIGGER_UPGRADE_CONFIRMATION, turret, () => answers.Add("yes"));
        var popup = game.Find("Popups/Purchase").Require<UIPurchasePopup>();
        Assert.Equal($"Upgrade {turret.Name} to {next.Name} for {next.Cost}?", popup.m_PopupText?.Text);
        Assert.Equal($"{next.Cost}", popup.m_AcceptButtonText.Text);

        Answer(Key.Enter, times: 2);
        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void A_booster_offer_is_bought_once()
    {
        EventManager.NotifyEvent(
            UIEvents.UI_TRIGGER_BOOSTER_PURCHASE_POPUP,
            new UIBoosterPurchasePopup.BoosterPurchasePopupData(BoosterType.MEDKIT, 10, 1500, () => answers.Add("yes")));
        Assert.Equal(UIBoosterPurchasePopup.diamondPricePrefix + "1,500", game.TextOf("Booster offer/Confirm"));

        Answer(Key.Enter, times: 2);
        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void Energy_is_had_for_an_ad_or_a_purchase()
    {
        var before = Energy;
        Request(PopupType.ENERGY);
        Answer(Key.Enter);
        game.RunUntil(() => game.CanTap("Menu/Play"));
        Assert.Equal(before + 5, Energy);

        Request(PopupType.ENERGY);
        game.RunFor(0.6f);
        game.Tap("Buy energy");
        game.Tap("Pay");
        game.RunUntil(() => game.CanTap("Menu/Play"));
        // Five from the ad and 500 from the purchase: a start at 20 goes to 25, then to 525.
        Assert.Equal(before + 505, Energy);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_upgrade_window_sells_only_what_the_player_can_pay_for(int spare, bool canBuy)
    {
        var turret = TurretInfo.dict[0];
        // Adds the difference, so that exactly the cost plus spare remains. With a cost of 800, a
        // spare of -1 and 5000 in hand it adds -4201, which leaves 799.
        Managers.EconomyManager.AddAmount(UIUpgradeDisplay.UpgradeOf(turret).Cost + spare - Managers.EconomyManager.CurrentMoney);

        EventManager.NotifyEvent<StoreInfo, Action>(UIEvents.UI_TRIGGER_UPGRADE, turret, () => answers.Add("yes"));
        game.Step();
        Answer(Key.Enter);
        Assert.Equal(canBuy ? 1 : 0, answers.Count);

        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_UPGRADE_COMPLETE);
        Assert.True(game.CanTap("Menu/Play"));
    }

    private void Request(PopupType type, bool stopTime = false) => EventManager.NotifyEvent(
        UIEvents.UI_TRIGGER_POPUP,
        new UIPopupManager.PopupData("Well?", type, () => answers.Add("yes"), () => answers.Add("no"), false, stopTime));

    /// <summary>
    /// Time passes before the keys so that the popup has opened, and after them so that its action
    /// has run. With times above 1 the presses follow each other without such a wait, as in a
    /// double click.
    /// </summary>
    private void Answer(Key key, int times = 1)
    {
        game.RunFor(0.6f);
        for (var i = 0; i < times; i++)
        {
            game.Press(key);
        }

        game.RunFor(0.5f);
    }
}
