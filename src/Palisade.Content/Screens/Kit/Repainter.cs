namespace Palisade.Content.Screens;

/// <summary>Keeps a piece of decoration in step with what it accompanies, every frame that it is on screen.</summary>
public sealed class Repainter(Action repaint) : Widget
{
    protected override void OnLateUpdate()
    {
        if (Managers.GameInit && Layout.IsShown)
        {
            repaint();
        }
    }
}
