namespace Palisade.Game.Services;

/// <summary>Base of the local stand-ins for outside services, which answer on a later frame as the real ones would.</summary>
public abstract class LocalService : Component
{
    /// <summary>Makes the service's calls fail, to try the game against a broken service.</summary>
    public bool Fails { get; set; }

    internal void Later(Action answer) => StartRoutine(AnswerNextFrame(answer));

    private static IEnumerator<Wait> AnswerNextFrame(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
