/*
 * Lays out the weapon screen and wires it to one mediator. Build needs the preview already made,
 * since the stage shows the texture its camera draws into and the mediator holds the same viewer.
 * It places the item area, then the shelf with the class strip and the list, then registers the
 * mediator, and only after that connects the scroll and arrow handlers, which are methods of that
 * mediator. ClassOption and Slot are handed over as templates, while Badges also serves the turret
 * cards.
 */
namespace Palisade.Content.Screens;

/// <summary>The armory's weapon tab: the preview and the item panel, over the class strip and the list of weapons.</summary>
public static class WeaponTab
{
    private const float StripHeight = 76;

    public static UIWeaponArmoryEventMediator Build(IElement armory, UIWeapon3DViewer preview)
    {
        var tab = armory.Layout.Screen("Weapons", CanvasSignatures.WEAPON_ARMORY_CANVAS, WindowSignatures.WEAPON_ARMORY_WINDOW);
        // The list and the strip with 20 to spare. The same sum sizes the bottom bar and lifts the
        // item area clear of it, so a taller strip or list shrinks the picture instead of covering
        // it.
        const float shelfHeight = ArmoryScreen.ListHeight + StripHeight + 20;
        var area = tab.Element("Item").Inset(Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, shelfHeight + 24);
        var stage = area.Element("Stage").Inset(0, 56, ItemPanel.Width + Theme.Gap, 48);
        stage.Image("Light", ShopSkin.Spotlight, Color.Hex(0xA9C4E6, 0.42f)).Inset(-60, -120);
        stage.Picture("Preview", preview.weaponViewCamera.Target).Blocking()
            .With(new UIWeaponPreviewArea { weaponViewer = preview }).KeepsAspect = true;
        var panel = ItemPanel.ForWeapons(area);

        var shelf = tab.BottomBar(shelfHeight);
        var strip = shelf.Element("Class strip").DockTop(StripHeight, 8, Theme.Margin);
        // The gap here and the width in Slot are the mediator's own constants, so the row stays in
        // step with whatever the mediator works out from them.
        var list = shelf.ScrollRow("Weapon list", UIWeaponArmoryEventMediator.SLOT_GAP)
            .DockBottom(ArmoryScreen.ListHeight, 14, Theme.Margin - 12);
        // The shining buttons are taken by position, the weapon's buy button at 0 and the watch
        // button at 1, so the panel must keep that order and have at least two purchase
        // descriptions. A panel without an upgrade button stops the build here with an exception.
        var mediator = tab.Register(new UIWeaponArmoryEventMediator
        {
            m_ClassOptionTemplate = new(ClassOption),
            m_ClassOptionListSlotLayoutParent = strip.Row("Classes").Inset(72, 0).Transform,
            m_WeaponSlotTemplate = new(Slot),
            m_ActualSlotLayoutParent = list.Content,
            m_WeaponListViewport = list.Viewport,
            m_ItemDescription = panel,
            weaponViewer = preview,
            weaponList = list,
            weaponBuyButtonShine = panel.m_PurchaseMethodDescriptions[0].purchaseButton.Shine(),
            watchButtonShine = panel.m_PurchaseMethodDescriptions[1].purchaseButton.Shine(),
            upgradeButtonShine = (panel.m_UpgradeButton ?? throw new InvalidOperationException("The panel cannot upgrade.")).Shine(),
            blockScrollViewMask = list.Blocker("Glide blocker", 0).Hidden(),
        });
        list.Scrolled.Author(mediator.OnWeaponScroll);
        strip.IconButton("Previous classes", "left", 56, ButtonStyle.Quiet).At(Anchor.Left)
            .OnClick(mediator.OnWeaponClassOptionBackward);
        strip.IconButton("Next classes", "right", 56, ButtonStyle.Quiet).At(Anchor.Right).OnClick(mediator.OnWeaponClassOptionForward);
        return mediator;
    }

    /// <summary>The badges that say how an item is paid for, from the card's top right corner.</summary>
    public static Image[] Badges(IElement card) =>
        [.. Enumerable.Range(0, 2).Select(i => card.Image($"Badge {i}").At(Anchor.TopRight, 16 + 44 * i, 14, 38, 38))];

    private static UIWeaponClassOptionListSlot ClassOption()
    {
        // The clear image shows nothing but is a hit target, so the whole option takes clicks, the
        // gap between emblem and name included.
        var option = LayoutRect.Create("Class").With(new Image { Color = Color.Clear, HitTarget = true });
        var slot = option.Add(new UIWeaponClassOptionListSlot
        {
            m_WeaponClassIcon = option.Image("Emblem").At(Anchor.Center, -62, 2, 120, 44),
            m_WeaponClassName = option.Text("", 28).Uppercase().AlignLeft().At(Anchor.Center, 70, 2, 120),
            m_Underline = option.Image("Underline", Skin.Disc, Theme.Accent).At(Anchor.Bottom, 0, 4, 240, 4),
            m_WeaponUnlockedIndicator = option.Image("New", Skin.Disc, Theme.Danger).At(Anchor.Top, -124, 10, 12, 12),
        });
        option.OnClick(slot.OnClick).Silent();
        return slot;
    }

    private static UISelectableWeaponItemSlot Slot()
    {
        var root = LayoutRect.Create("Weapon slot").Width(UIWeaponArmoryEventMediator.SLOT_WIDTH);
        var card = root.Card("Card").Silent();
        var glow = card.Image("Rarity light", ShopSkin.Uplight, Color.White.WithAlpha(0.42f)).Inset(2);
        card.Image("Light", ShopSkin.Spotlight, Color.White.WithAlpha(0.2f)).Inset(4, 24, 4, 0);
        var stripe = card.Image("Rarity stripe", Skin.Disc).DockBottom(6, 10, 16);
        // Four pictures share this box and differ in their insets: the handgun's is the narrowest,
        // 40 in from each side, and the long gun's reaches 6 past the box on both. Nothing here
        // chooses between them.
        var pictures = card.Element("Pictures").Inset(20, 50, 20, 26);
        var slot = root.Add(new UISelectableWeaponItemSlot
        {
            m_WeaponBackground = card.Background,
            m_RarityColoredBackgrounds = [glow, stripe],
            m_WeaponImages = pictures.Entity,
            m_WeaponIcon = pictures.Image("Handgun").Inset(40, 10),
            m_SmallWeaponImage = pictures.Image("Small").Inset(36, 2),
            m_DefaultWeaponImage = pictures.Image("Default").Inset(10, 0),
            m_LongWeaponImage = pictures.Image("Long").Inset(-6, 0),
            m_WeaponName = card.Text("", 30).AlignLeft().Shadowed().At(Anchor.TopLeft, 18, 12, 260),
            m_PurchaseMethodImages = Badges(card),
            m_LockIcon = card.Icon("lock", 36, Theme.Text).Shadowed().At(Anchor.BottomRight, 16, 26),
            m_BorderFrame = card.Image("Border"),
            m_UnlockedIndicatorIcon = card.Image("New", Skin.Badge, Theme.Danger).At(Anchor.TopLeft, -8, -8, 30, 30),
        });
        card.OnClick(slot.OnClick);
        return slot;
    }
}
