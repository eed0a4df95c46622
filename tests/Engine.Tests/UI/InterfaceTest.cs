namespace Palisade.Engine.Tests;

/// <summary>A fresh world of 1920 by 1080, where a canvas unit is a pixel, with one canvas.</summary>
public abstract class InterfaceTest : WorldTest
{
    protected InterfaceTest()
    {
        Screen.Resize(1920, 1080);
        Canvas = Canvas.Create("Canvas");
    }

    protected Canvas Canvas { get; }

    /// <summary>An element placed from its parent's bottom left corner.</summary>
    protected static LayoutRect Element(IElement parent, float x, float y, float width, float height)
    {
        var layout = LayoutRect.Create("Element", parent.Layout);
        layout.AnchorMax = Vector2.Zero;
        layout.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return layout;
    }

    /// <summary>A button that records the callbacks it hears.</summary>
    protected static Recorder Control(IElement parent, float x, float y, float width = 100, float height = 100)
    {
        var entity = Element(parent, x, y, width, height).Entity;
        entity.Add(new Image());
        entity.Add(new Button());
        return entity.Add(new Recorder());
    }

    protected static Image Cover(IElement parent) =>
        LayoutRect.Create("Cover", parent.Layout).Entity.Add(new Image { HitTarget = true });

    /// <summary>Down and up between two frames, then the frames that they need.</summary>
    protected static void Tap(Key key)
    {
        InputHost.Press(key);
        InputHost.Release(key);
        Step(2);
    }

    protected static void Click(float x, float y)
    {
        InputHost.MoveMouse(new Vector2(x, y));
        Tap(Key.MouseLeft);
    }

    protected sealed class Recorder : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        private readonly List<string> calls = [];

        public string Calls => string.Join(' ', calls);

        public void OnPointerDown(PointerEvent pointer) => calls.Add("down");

        public void OnPointerUp(PointerEvent pointer) => calls.Add("up");

        public void OnPointerClick(PointerEvent pointer) => calls.Add("click");
    }
}
