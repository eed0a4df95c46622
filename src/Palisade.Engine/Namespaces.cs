/*
 * Declares an empty internal static class in each namespace listed, so that the namespace exists
 * in the compiled assembly even with no other type in it. The classes can share one name because
 * their namespaces differ. Code that imports two of these namespaces cannot use the bare name,
 * which would be ambiguous.
 */
namespace Palisade.Engine.Animation
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Assets
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Audio
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Graphics
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Input
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Maths
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Navigation
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Particles
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Physics
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Routines
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Scenes
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Storage
{
    internal static class Placeholder;
}

namespace Palisade.Engine.Tweens
{
    internal static class Placeholder;
}

namespace Palisade.Engine.UI
{
    internal static class Placeholder;
}
