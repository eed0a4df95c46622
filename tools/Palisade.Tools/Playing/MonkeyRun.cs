namespace Palisade.Tools.Playing;

/// <summary>
/// Lets a <see cref="Monkey"/> loose in rounds. No move may log an error or fail a <see cref="Sanity"/> check,
/// and after each round the bot must find the menu from wherever the monkey stopped, and clear a stage.
/// </summary>
public sealed class MonkeyRun(GameDriver game, TextWriter output)
{
    private const float RoundSeconds = 600;
    private const int ReportedMoves = 30;

    /// <summary>A check waits for animations to end, and it is in the middle of those that a move does harm.</summary>
    private const int MovesPerCheck = 10;

    private readonly Monkey monkey = new(game);
    private readonly Sanity sanity = new(game);
    private readonly Queue<string> lastMoves = [];

    public void Run(TimeSpan duration)
    {
        try
        {
            for (float left = (float)duration.TotalSeconds; left > 0; left -= RoundSeconds)
            {
                int moves = PlayRound(MathF.Min(left, RoundSeconds));
                InputHost.ReleaseAll();
                if (!new Bot(game).PlayStage().IsWon)
                {
                    throw new DriverException("The bot could not clear a stage after the monkey.");
                }

                output.WriteLine($"{moves} moves, then cleared stage {Managers.StageController.FrontierStageIndex}.");
            }
        }
        catch (DriverException error)
        {
            throw new DriverException($"The monkey's last moves:\n{string.Join('\n', lastMoves)}\n{error.Message}");
        }
    }

    private int PlayRound(float seconds)
    {
        int moves = 0;
        for (long end = game.Frames + (long)(seconds / game.Setup.FrameTime); game.Frames < end; moves++)
        {
            Remember($"  frame {Clock.Frame}: {monkey.Move()}");
            monkey.Dawdle();
            Sanity.CheckBalances();
            if (moves % MovesPerCheck == 0)
            {
                sanity.CheckOnceSettled();
            }

            game.Events.Clear();
            if (App.QuitRequested)
            {
                Remember("  start again");
                game.Restart();
            }
        }

        return moves;
    }

    private void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > ReportedMoves)
        {
            lastMoves.Dequeue();
        }
    }
}
