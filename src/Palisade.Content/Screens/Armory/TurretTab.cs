/*
 * Lays out the turret screen and returns its registered mediator, which holds the list, the item
 * panel and the recipe for a slot. Build places the item area first, because the picture and the
 * panel sit in it, and then the shelf below. Slot is only passed on as a template, so a slot comes
 * into being when that template is used and not while the screen is built.
 */
namespace Palisade.Content.Screens;

/// <summary>The armory's turret tab: a picture and the item panel, over the four turrets for sale.</summary>
public static class TurretTab
{
    private const float ShelfHeight = 320;

    public static UITurretArmoryEventMediator Build(IElement armory)
    {
        var tab = armory.Layout.Screen("Turrets", CanvasSignatures.TURRET_ARMORY_CANVAS, WindowSignatures.TURRET_ARMORY_WINDOW);
        // The bottom inset is the shelf's height plus 24, so the item area ends 24 above the shelf
        // and follows it when ShelfHeight changes.
        var area = tab.Element("Item").Inset(Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, ShelfHeight + 24);
        var stage = area.Element("Stage").Inset(0, 136, ItemPanel.Width + Theme.Gap, 0);
        stage.Image("Light", ShopSkin.Spotlight, Color.Hex(0xA9C4E6, 0.42f)).Inset(0, -90);
        var panel = ItemPanel.ForTurrets(area, stage.Image("Picture").Inset(260, 8));
        var list = tab.BottomBar(ShelfHeight).ScrollRow("Turret list").Inset(Theme.Margin - 12, 14);
        return tab.Register(new UITurretArmoryEventMediator
        {
            m_TurretItemsLayoutParent = list.Content,
            m_TurretSlotTemplate = new(Slot),
            m_ItemDescription = panel,
            turretList = list,
        });
    }

    private static UISelectableTurretItemSlot Slot()
    {
        var root = LayoutRect.Create("Turret slot").Width(448);
        var card = root.Card("Card").Silent();
        card.Image("Light", ShopSkin.Uplight, Theme.Dim.WithAlpha(0.3f)).Inset(2);
        var slot = root.Add(new UISelectableTurretItemSlot
        {
            m_TurretIcon = card.Image("Picture").Inset(24, 44, 24, 12),
            m_TurretName = card.Text("", 32).AlignLeft().Shadowed().At(Anchor.TopLeft, 18, 12, 300),
            m_PurchaseMethodImages = WeaponTab.Badges(card),
            m_BorderFrame = card.Image("Border"),
        });
        card.OnClick(slot.OnClick);
        return slot;
    }
}
