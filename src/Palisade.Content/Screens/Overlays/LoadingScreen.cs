namespace Palisade.Content.Screens;

/// <summary>The cover picture with the progress bar and a tip. It is up from the very first frame.</summary>
internal static class LoadingScreen
{
    private static readonly string[] Tips = ["menu.tip1", "menu.tip2", "menu.tip3", "menu.tip4"];

    public static void Build(Transform root)
    {
        var (canvas, cover) = Cover(root);
        cover.Text(Tips[Clock.Now.Second % Tips.Length], 32, Theme.Dim).DockBottom(44, 40, Theme.Margin);

        var bar = canvas.Bar("Progress").Filled(0).At(Anchor.Bottom, 0, 100, 760, 24);
        canvas.Add(new UISceneLoader { m_Background = cover, m_LoadingBar = bar.Add(new UIDynamicFillBar { m_FillBar = bar.Fill }) });
    }

    public static (Canvas Canvas, Image Cover) Cover(Transform root)
    {
        var canvas = root.Overlay("Loading", Depth.Loading);
        var cover = canvas.Blocker("Cover", 1);
        TitleArt.Paint(cover);
        TitleArt.Logo(cover);
        return (canvas, cover);
    }
}
