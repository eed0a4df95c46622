/*
 * Checks at which moments the game saves by itself, by ending it with RestartWithoutSaving and
 * comparing the balance before and after. Since that restart adds no save of its own, whatever
 * comes back must already have been written. The pack tests also look at the files: each save
 * moves the one before it to ".bak", which shows how many were written, and a directory at ".tmp"
 * makes a write fail.
 */
namespace Palisade.Game.Tests;

/// <summary>What has changed hands is on disk by the end of its frame, whatever becomes of the process after it.</summary>
public class SavePointTests
{
    private static string SavePath => Path.Combine(App.DataFolder, DataManager.FILE_NAME);

    private static (int Money, int Diamonds) Balance =>
        (Managers.EconomyManager.CurrentMoney, Managers.EconomyManager.CurrentDiamondAmount);

    /// <summary>
    /// The balance is noted and one more frame runs before the kill, which is all the time the save
    /// gets. In the doubled case the test first waits until the balance moves, so that "earned"
    /// includes the second payment.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cleared_stage_and_all_that_it_paid_outlive_a_kill_on_its_statistics(bool isDoubled)
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 3, Money = 0, Diamonds = 0 });
        game.StartStage();
        game.KillUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));
        game.RunUntil(() => game.IsShown("Statistics"));
        if (isDoubled)
        {
            var paid = Balance;
            game.RunFor(0.6f);
            game.Tap("Double reward");
            game.RunUntil(() => Balance != paid);
        }

        var earned = Balance;
        game.Step();
        game.RestartWithoutSaving();

        Assert.Equal(3, Managers.StageController.FrontierStageIndex);
        Assert.Equal(earned, Balance);
    }

    [Fact]
    public void What_a_stage_paid_before_it_was_given_up_outlives_a_kill_in_the_menu()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 });
        game.StartStage();
        EventManager.NotifyZombieHitEvent(new Zombie.ZombieHitInfo { isChar = true, bodyPart = BodyPart.HEAD });
        game.Tap("HUD/Pause");
        game.Tap("Pause screen/Main menu");
        game.PressWhenReady(Key.Enter);
        game.RunUntil(() => game.CanTap("Menu/Play"));

        // Noted only once the menu can be used, so that it covers what the run paid and what
        // leaving it did to the balance.
        var kept = Balance;
        game.RestartWithoutSaving();

        Assert.Equal(kept, Balance);
    }

    [Fact]
    public void A_pack_that_gives_several_things_writes_the_save_once()
    {
        using var game = GameDriver.Boot();
        // Puts a known save in place first. After exactly one more write the backup equals these
        // bytes; a second write would have pushed the first one into the backup instead.
        Managers.DataManager.PerformSave();
        byte[] before = File.ReadAllBytes(SavePath);
        game.Tap("Menu/Store");
        game.Tap("Tab packs");

        // Money, diamonds and a weapon, each asking for a save.
        BuyPack(game, StorePackType.STARTER_PACK);

        Assert.Equal(before, File.ReadAllBytes(SavePath + ".bak"));
        Assert.NotEqual(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void When_a_save_cannot_be_written_the_player_is_told_at_once_no_pack_flag_goes_ahead_of_its_goods_and_the_next_save_succeeds()
    {
        using var game = GameDriver.Boot(new GameSetup { Money = 0, Diamonds = 0 });
        int medkits = Managers.BoosterManager.GetBoosterAmount(BoosterType.MEDKIT);
        game.Tap("Menu/Store");
        game.Tap("Tab packs");
        // A folder where the draft goes cannot be written through, as a full disk cannot.
        Directory.CreateDirectory(SavePath + ".tmp");

        // The goods are given in memory although the write fails, so the balance changes at once.
        // The flag must not be in the preferences file yet: after a kill it would mark a pack as
        // bought whose goods were lost.
        BuyPack(game, StorePackType.REMOVE_ADS);

        Assert.True(game.IsShown("Save notice"));
        Assert.Contains("could not be saved", game.TextOf("Save notice"));
        Assert.DoesNotContain(AdManager.REMOVE_ADS_PURCHASED_KEY, File.ReadAllText(Path.Combine(App.DataFolder, Preferences.FileName)));
        Assert.Equal((200_000, 100), Balance);

        // With the way clear, the save for the second pack also carries what the first one gave.
        // The second pack adds boosters but no money, so the balance stays at 200,000 and 100.
        Directory.Delete(SavePath + ".tmp");
        BuyPack(game, StorePackType.NO_ADS_OFFER);
        game.RestartWithoutSaving();

        Assert.Equal((200_000, 100), Balance);
        Assert.True(AdManager.Instance.RemoveAdsPurchased && AdManager.Instance.NoAdsOfferPurchased);
        Assert.Equal(medkits + UIPacksCanvas.NO_ADS_BOOSTERS, Managers.BoosterManager.GetBoosterAmount(BoosterType.MEDKIT));
    }

    private static void BuyPack(GameDriver game, StorePackType pack)
    {
        var list = game.Find("Pack list").Require<ScrollView>();
        int place = Array.FindIndex(StoreOffers.Current.packs, offer => offer.type == pack);
        // Scrolls the pack into view before the tap. The position runs from 0 for the first pack
        // to 1 for the last, so the third of five is at 2 / 4 = 0.5. The list needs at least two
        // packs, and the float divisor avoids integer division.
        list.NormalizedPosition = new Vector2(place / (StoreOffers.Current.packs.Length - 1f), 1);
        game.Tap($"{pack}/Buy");
        game.Tap("Pay");
        game.Confirm();
    }
}
