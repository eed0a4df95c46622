namespace Palisade.Content.Scenes;

/// <summary>The loading screen's picture alone, which fills the window while the main scene is being built.</summary>
internal static class CoverScene
{
    public const string Name = "Cover";

    public static void Register() => SceneLoader.Register(Name, Build);

    private static void Build()
    {
        // The cover is made before the window opens, and its picture's shapes are baked while it does.
        TitleArt.BakeShapesAside();
        LoadingScreen.Cover(new Entity(Name).Add(new Usher()).Transform);
    }

    private sealed class Usher : Component
    {
        protected override void OnCreate() => StartRoutine(BringMainScene());

        private static IEnumerator<Wait> BringMainScene()
        {
            // Prepared from now on, while the cover goes up, and built once the cover has been shown.
            var loading = SceneLoader.LoadAsync(GameContent.MainSceneName);
            loading.MayFinish = false;
            yield return Wait.EndOfFrame;
            loading.MayFinish = true;
            yield return Wait.Until(() => loading.IsDone);

            // Not beside the managers' first steps, whose frame is long enough without the warm-up's sweeps.
            yield return Wait.Until(() => Managers.ObjectManager.IsReady());

            // The program held the collector off until here. What it let pile up is swept at once, in a frame that is short
            // otherwise, and not in whichever one the allowance would have run out.
            Collector.Resume();
            WarmUp.Remainder();
            SceneLoader.UnloadAsync(CoverScene.Name);
        }
    }
}
