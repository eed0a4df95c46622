namespace Palisade.Content.Screens;

/// <summary>What flies and flashes over every screen: the notification lines and the coin bursts.</summary>
internal static class Notifications
{
    private const int CoinCount = 14;
    private const string Opacity = "Opacity";
    private const string Gone = "Gone";

    public static void Build(Transform root)
    {
        var canvas = root.Overlay("Notifications", Depth.Notices);
        canvas.Column("Lines", 10).At(Anchor.Top, 0, 290, 760, 600)
            .With(Kit.StaysClear())
            .Add(new UIInfoTextContainer { m_InfoTextTemplate = new Template<UIInformationText>(Line) });

        // The flight holds the screen until its money is in; a tap meanwhile is answered, not lost in silence.
        var burst = canvas.Element("Coin burst");
        var blocker = burst.Blocker(opacity: 0);
        blocker.Entity.Add(new RefusalSound { Source = burst.Entity.Add(new SoundSource()) });
        burst.Add(new UICoinAddAnimation
        {
            m_IsMoney = true,
            m_ScreenBlocker = blocker,
            m_AnimatedCoins = [.. Enumerable.Range(0, CoinCount).Select(index => Coin(burst, index))],
        });
    }

    // The coins differ in speed, so that they string out on their way to the wallet.
    private static UIAnimatedCoin Coin(IElement parent, int index) =>
        parent.Icon("money", 64).Shadowed().Rotated(index * 47 % 70 - 35).Inactive()
            .Add(new UIAnimatedCoin { m_Speed = 7 + index * 0.6f });

    /// <summary>A line that fades in when it is switched on, and later switches itself off.</summary>
    public static UIInformationText Line()
    {
        var line = LayoutRect.Create("Line").Size(680, 68);
        var group = line.Add(new Group { Alpha = 0, BlocksPointer = false });
        var animator = line.Add(new Animator { Graph = LineGraph(), RealTime = true });
        var text = line.Add(new UIInformationText
        {
            m_FadeInterval = 2,
            m_PositiveColor = Theme.Money.Shade(1.2f),
            m_NegativeColor = Theme.Danger.Shade(1.2f),
            m_Text = line.Image("Plate", Skin.Pill).Text("", 36).Wide(24),
            m_Animator = animator,
        });
        animator.Bind(Opacity, alpha => group.Alpha = alpha).On(Gone, text.Deactivate);
        return text;
    }

    private static AnimationGraph LineGraph()
    {
        const float seconds = 0.25f;
        var appear = new AnimationClip(seconds) { KeyEase = Ease.OutQuad }
            .Value(Opacity, (0, 0), (seconds, 1))
            .Scale("", (0, new Vector3(0.8f)), (seconds, Vector3.One));
        var vanish = new AnimationClip(2 * seconds).Value(Opacity, (0, 1), (2 * seconds, 0)).Event(2 * seconds, Gone);

        var graph = new AnimationGraph();
        graph.Add("Hidden");
        graph.FromAny(graph.Add("Appear", appear)).OnTrigger(UIAnimationParameters.FADEOUT);
        graph.FromAny(graph.Add("Vanish", vanish)).OnTrigger(UIAnimationParameters.FADEIN);
        return graph;
    }
}
