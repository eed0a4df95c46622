namespace Palisade.Desktop;

/// <summary>What the game and its tools tell the shell.</summary>
public static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int Usage = 2;
}
