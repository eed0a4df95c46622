[assembly: AssemblyFixture(typeof(Palisade.Game.Tests.ContentRegistration))]

namespace Palisade.Game.Tests;

/// <summary>
/// Names the models, icons, sounds and scenes before the first test, whichever runs first, since any test that builds a
/// screen from the kit looks them up.
/// </summary>
public sealed class ContentRegistration
{
    public ContentRegistration() => GameContent.Register();
}
