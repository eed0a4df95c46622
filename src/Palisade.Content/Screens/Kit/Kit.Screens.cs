namespace Palisade.Content.Screens;

// Screens, the ways between them, and what draws the eye.
public static partial class Kit
{
    /// <summary>A canvas and its default window. Fill it, then <see cref="ScreenView.Register"/> it.</summary>
    public static ScreenView Screen(
        this Transform parent, string name, string canvasSignature, string windowSignature, int depth = Depth.Screens)
    {
        var canvas = Canvas.Create(name, parent, parent is LayoutRect ? 0 : depth);
        var window = canvas.Group(name + " window");

        // Unseen until it is opened, so that its pictures are not painted behind the loading screen.
        window.Alpha = 0;
        return new ScreenView(canvas, window, canvasSignature, windowSignature);
    }

    /// <summary>A canvas that is always on, for what lies over the screens.</summary>
    public static Canvas Overlay(this Transform parent, string name, int depth) => Canvas.Create(name, parent, depth);

    /// <summary>Lets the element pulse when its component is told to.</summary>
    public static UIBouncingButton Pulse(this IElement element, bool whenEnabled = false) =>
        element.Add(new UIBouncingButton { m_BounceOnEnable = whenEnabled });

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Takes away the kit's click sound, for a button whose action plays its own.</summary>
        public T Silent(bool isSilent = true)
        {
            element.Layout.Entity.Get<UIClickSoundPlayer>()?.Enabled = !isSilent;
            return element;
        }

        /// <summary>Makes a click switch to another screen.</summary>
        public T LeadsTo(string canvasSignature, Action? before = null, Action? after = null)
        {
            element.AsButton().Silent().Add(new UITransitionButton
            {
                m_TransitionTargetSignature = canvasSignature,
                m_PreTransitionAction = before,
                m_AdditionalAction = after,
            });
            return element;
        }

        /// <summary>Makes a click return to the screen before.</summary>
        public T GoesBack(Action? after = null)
        {
            element.AsButton().Silent().Add(new UIBackButton { m_AdditionalAction = after });
            return element;
        }

        /// <summary>Hides the element and all in it unless the condition holds. It is asked every frame after start-up.</summary>
        public T ShownWhile(Func<bool> condition) =>
            element.With(new VisibilityRule { Group = element.Add(new Group()), Condition = condition });
    }
}
