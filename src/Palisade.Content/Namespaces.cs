/*
 * Declares an empty class in each of six namespaces, so that a using directive for any of them
 * compiles without other types there.
 */
namespace Palisade.Content.Animations
{
    internal static class Placeholder;
}

namespace Palisade.Content.Effects
{
    internal static class Placeholder;
}

namespace Palisade.Content.Models
{
    internal static class Placeholder;
}

namespace Palisade.Content.Scenes
{
    internal static class Placeholder;
}

namespace Palisade.Content.Screens
{
    internal static class Placeholder;
}

namespace Palisade.Content.Sounds
{
    internal static class Placeholder;
}
