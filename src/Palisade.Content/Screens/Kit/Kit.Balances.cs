namespace Palisade.Content.Screens;

// Counters and cards that the game's components keep up to date.
public static partial class Kit
{
    private const float ChangeTextDrop = 56;

    /// <summary>Energy, money and diamonds, for a row at a screen's top right.</summary>
    public static (CounterView Energy, CounterView Money, CounterView Diamonds) Balances(this IElement row, ScreenView screen) =>
        (row.EnergyCounter(), row.Balance(screen, CurrencyType.MONEY), row.Balance(screen, CurrencyType.DIAMOND));

    /// <summary>The counter of one currency, at which the screen's flying coins or diamonds then aim.</summary>
    public static CounterView Balance(this IElement parent, ScreenView screen, CurrencyType currency)
    {
        var isMoney = currency == CurrencyType.MONEY;
        var view = isMoney ? parent.Counter("Money", "money", 250) : parent.Counter("Diamonds", "diamond", 196);
        var changes = view.Element("Changes").DockBottom(48, -ChangeTextDrop);
        var counter = CounterFor(screen, view.Amount, changes);
        counter.m_IsForTablet = MathUtils.IsForTablet();
        if (counter is not UIHUDMoneyCounter)
        {
            // A scene swap blanks every counter, and the menu is on screen again before the swap's sequence has ended.
            EventManager.AddListener(SceneEvents.SCENE_LOAD_FINISHED, counter.OnActivate);
        }

        if (isMoney)
        {
            screen.Wallet = view.Icon.Transform;
        }
        else
        {
            screen.DiamondPurse = view.Icon.Transform;
            counter.m_MoneyAmountChangedEventName = EconomyEvents.DIAMOND_AMOUNT_CHANGED;
            counter.m_MoneyAmountSetEventName = EconomyEvents.SET_DIAMOND_AMOUNT;
        }

        return view.With(counter);
    }

    /// <summary>The floating "+ 250" of a currency counter.</summary>
    public static Template<AttributeChange> ChangeTextTemplate => new(() =>
    {
        var root = LayoutRect.Create("Change").Size(240, 48);
        return root.Add(new AttributeChange { m_NotificationText = root.Text("", 36).Shadowed() });
    });

    /// <summary>Energy, with the time to the next point under it.</summary>
    public static CounterView EnergyCounter(this IElement parent)
    {
        var view = parent.Counter("Energy", "energy", 210);
        var change = view.Text("", 36).WithSprites("energy").Shadowed().Size(200, 48).Hidden();
        return view.With(new UIEnergyResource
        {
            type = FillableResourceType.ENERGY,
            amountChangeEventName = ResourceEvents.ENERGY_AMOUNT_CHANGED,
            amountText = view.Amount,
            remainingTimeText = view.Text("", 24, Theme.Energy).Named("Refill time").Shadowed().DockBottom(28, -28),
            amountUpdateText = change,
            amountChangeTweenStarTransform = view.Element("Change start").DockBottom(0, -2 * ChangeTextDrop),
            amountChangeTweenEndTransform = view.Element("Change end").DockBottom(0, -ChangeTextDrop),
        });
    }

    /// <summary>A column of stat bars for a store item; with a projection it also shows what an upgrade changes.</summary>
    public static UICardInfoBase StatCard(this IElement parent, string name, int rows, bool projection)
    {
        var column = parent.Column(name, 4, 0.5f);
        var infos = new UIInfoRowBase[rows];
        for (var i = 0; i < rows; i++)
        {
            var row = column.Element($"Row {i + 1}").Height(76);
            var figure = row.Element("Figure").Inset(180, 0, 0, 0);
            var bar = figure.Bar("Bar", height: 28).DockBottom(28, 6);

            // The bar sets the figure's width, so that it stands over the end of the fill.
            var value = figure.Text("", 36).AlignRight().DockTop(44);
            value.ShrinkToFit = false;
            value.Layout.Pivot = value.Layout.Pivot with { X = 0 };
            infos[i] = row.Add(new UIInfoRowBase
            {
                m_InfoText = row.Text("", 36, Theme.Text.Shade(0.85f)).AlignLeft().At(Anchor.BottomLeft, 0, 0, 170, 44),
                m_FillBar = bar.Add(new UIDynamicFillBarWithText
                {
                    m_FillBar = bar.Fill,
                    m_ProjectionFillBar = bar.ExtraFill("Gain", Theme.Money),
                    m_NegativeProjectionFillBar = bar.ExtraFill("Loss", Theme.Danger),
                    m_Text = value,
                    m_UsingProjection = projection,
                }),
            });
        }

        return column.Add(new UICardInfoBase { m_RowInfos = infos });
    }

    // The kinds differ in the events that show and hide them, which are those of the screen that they stand on.
    private static UIMoneyCounter CounterFor(ScreenView screen, Label amount, Transform changes)
    {
        var (canvas, template) = (screen.Canvas, ChangeTextTemplate);
        return screen.CanvasSignature switch
        {
            CanvasSignatures.HUD_CANVAS => new UIHUDMoneyCounter
            { m_CoinText = amount, m_AdditionTransform = changes, m_ParentCanvas = canvas, m_AttributeChangeTemplate = template },
            CanvasSignatures.ARMORY_CANVAS or CanvasSignatures.INVENTORY_CANVAS => new UIInventoryMoneyCounter
            { m_CoinText = amount, m_AdditionTransform = changes, m_ParentCanvas = canvas, m_AttributeChangeTemplate = template },
            _ => new UIMenuMoneyCounter
            { m_CoinText = amount, m_AdditionTransform = changes, m_ParentCanvas = canvas, m_AttributeChangeTemplate = template },
        };
    }
}
