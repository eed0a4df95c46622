using System.Diagnostics.CodeAnalysis;

namespace Palisade.Game.UI;

public sealed partial class UIManager
{
    /// <summary>Where the player came from, most recent last.</summary>
    public sealed class UITransitionStack
    {
        private readonly List<UITransitionInfo> m_Steps = [];

        public void Push(UITransitionInfo step) => m_Steps.Add(step);

        public void Clear() => m_Steps.Clear();

        public bool TryPop(out UITransitionInfo step)
        {
            if (m_Steps.Count == 0)
            {
                step = default;
                return false;
            }

            step = m_Steps[^1];
            m_Steps.RemoveAt(m_Steps.Count - 1);
            return true;
        }

        /// <summary>One step back: to a canvas, to a window of the active canvas, or to a window of another canvas.</summary>
        public readonly record struct UITransitionInfo(string? canvas, string? window)
        {
            [MemberNotNullWhen(true, nameof(canvas), nameof(window))]
            public bool IsCanvasWindowTransition => IsCanvasTransition && IsWindowTransition;

            [MemberNotNullWhen(true, nameof(canvas))]
            public bool IsCanvasTransition => !string.IsNullOrEmpty(canvas);

            [MemberNotNullWhen(true, nameof(window))]
            public bool IsWindowTransition => !string.IsNullOrEmpty(window);
        }
    }
}
