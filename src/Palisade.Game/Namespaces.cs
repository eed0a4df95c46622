/*
 * Declares an empty internal class in each of six namespaces, so that each name exists even where
 * nothing else is declared in it.
 */
namespace Palisade.Game.Combat
{
    internal static class Placeholder;
}

namespace Palisade.Game.Core
{
    internal static class Placeholder;
}

namespace Palisade.Game.Economy
{
    internal static class Placeholder;
}

namespace Palisade.Game.Services
{
    internal static class Placeholder;
}

namespace Palisade.Game.Stages
{
    internal static class Placeholder;
}

namespace Palisade.Game.UI
{
    internal static class Placeholder;
}
