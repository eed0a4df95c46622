/*
 * Hands its arguments unread to the game host, whose callback registers the game's content before
 * building the scene and then logs that it is ready.
 */
namespace Palisade.Tools;

/// <summary>Opens the sample scene in a real window.</summary>
public sealed class SampleVerb : Verb
{
    public override string Usage => "[the game's own options]";

    public override string Summary => "Shows the engine's sample scene in a window.";

    public override int Run(string[] args) => GameHost.Run(args, () =>
    {
        GameContent.Register();
        SampleScene.Build();
        Log.Info("Ready");
    });
}
