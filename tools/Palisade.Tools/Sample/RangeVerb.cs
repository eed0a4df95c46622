namespace Palisade.Tools;

/// <summary>Opens the real window on the firing range and logs every shot and turn, for checking the mouse.</summary>
public sealed class RangeVerb : Verb
{
    public override string Usage => "FRAME-RATE [the game's own options]";

    public override string Summary => "Puts you on the post with no waves, and logs each shot and turn.";

    public override int Run(string[] args)
    {
        if (args.Length == 0 || !int.TryParse(args[0], out int frameRate))
        {
            Console.Error.WriteLine($"Usage: range {Usage}");
            return ExitCode.Usage;
        }

        // Unless told otherwise it plays in a folder of its own, so that it spends nothing of a real save.
        string ownFolder = Path.Combine(Path.GetTempPath(), "palisade-range");
        string[] options = args.Contains("--data-dir") ? args[1..] : [.. args[1..], "--data-dir", ownFolder];
        return GameHost.Run(options, () =>
        {
            TutorialManager.IsSwitchedOff = true;
            GameContent.Start();
            EventManager.AddListener(LoadingEvents.LOADING_FINISHED, () => Managers.Instance.StartRoutine(Open(frameRate)));
        });
    }

    private static IEnumerator<Wait> Open(int frameRate)
    {
        bool isCountingDown = false;
        EventManager.AddListener<float>(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE, _ => isCountingDown = true);
        Managers.MissionManager.StartRoutine(Managers.MissionManager.StartGame());
        yield return Wait.Until(() => isCountingDown);
        FiringRange.HoldWaves();
        yield return Wait.Until(() => InputHost.IsPointerCaptured);

        // Free turning, as in the menu, so that the mouse can be checked over whole turns.
        Character.Main.m_Movement.ResetRotationConstraints();
        App.TargetFrameRate = frameRate;
        float heading = Character.Main.Transform.Euler.Y;
        float turned = 0;
        EventManager.AddListener<Weapon>(GunEvents.GUN_FIRED, weapon => Log.Info($"Shot, {weapon.RemainingBulletCount} left"));
        EventManager.AddListener(CharacterEvents.CHARACTER_ROTATED, () => Managers.Instance.WaitFrameAndPerform(() =>
        {
            float now = Character.Main.Transform.Euler.Y;
            turned += ((now - heading + 540) % 360) - 180;
            heading = now;
            Log.Info($"Heading {now:0.00}, turned {turned:0.00}");
        }));
        Log.Info("The range is open");
    }
}
