namespace Palisade.Content.Screens;

/// <summary>Changes how an element looks or behaves. Calls chain, like those of <see cref="Placement"/>.</summary>
public static class Decoration
{
    /// <summary>Puts a component on the element and returns the component.</summary>
    public static TComponent Add<TComponent>(this IElement element, TComponent component)
        where TComponent : Component => element.Layout.Entity.Add(component);

    public static Label Align(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label AlignLeft(this Label label) => label.Align(label.Wrap ? TextAlignment.TopLeft : TextAlignment.Left);

    public static Label AlignRight(this Label label) => label.Align(label.Wrap ? TextAlignment.TopRight : TextAlignment.Right);

    public static Label Uppercase(this Label label)
    {
        label.IsUppercase = true;
        label.Tracking = 0.025f;
        return label;
    }

    /// <summary>The icons that the label's sprite tags show, by index.</summary>
    public static Label WithSprites(this Label label, params string[] icons)
    {
        label.Sprites = Array.ConvertAll(icons, Icons.Get);
        return label;
    }

    /// <summary>Adds a sweep of light to the element's graphic and returns it.</summary>
    public static ShineEffect Shine(this IElement element, bool isPlaying = false) =>
        element.Add(new ShineEffect { IsPlaying = isPlaying });

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>For text and icons over the 3D view.</summary>
        public T Shadowed()
        {
            graphic.HasShadow = true;
            return graphic;
        }

        /// <summary>Whether it stops the pointer, and with it the keys of the controls that it covers.</summary>
        public T Blocking(bool blocks = true)
        {
            graphic.HitTarget = blocks;
            return graphic;
        }

        /// <summary>Starts with the graphic disabled; its children still show.</summary>
        public T Hidden()
        {
            graphic.Enabled = false;
            return graphic;
        }
    }

    extension<T>(T element)
        where T : IElement
    {
        public T Named(string name)
        {
            element.Layout.Entity.Name = name;
            return element;
        }

        /// <summary>Puts a component on the element and returns the element.</summary>
        public T With(Component component)
        {
            element.Add(component);
            return element;
        }

        /// <summary>Starts switched off, with everything in it.</summary>
        public T Inactive()
        {
            element.Layout.Entity.SetActive(false);
            return element;
        }

        /// <summary>Authors what a click does, first making the element a button if it is none.</summary>
        public T OnClick(Action action)
        {
            element.AsButton().Clicked.Author(action);
            return element;
        }

        /// <summary>Lets a key press this control, and names the key on a cap at its lower edge.</summary>
        public T OnKey(Key key, bool showsCap = true)
        {
            element.Add(new Hotkey { Key = key });
            if (showsCap)
            {
                element.KeyCap(key);
            }

            return element;
        }
    }
}
