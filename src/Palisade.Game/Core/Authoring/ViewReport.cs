/*
 * Collects game state and turns it into a text report of one fact per line, each a name followed
 * by its values. Between reports, handlers on the event bus and on Hotkey.Refused add to running
 * counters, which are not reset by a write. OnUpdate measures the frame rate and, when the
 * interval has passed, calls Write, which fills the shared builder m_Text through Line and then
 * replaces the file. Values are split by spaces, so most names have theirs turned into
 * underscores. Interface rectangles and points are measured from the bottom and flipped on the way
 * out.
 */
using System.Globalization;
using System.Text;

namespace Palisade.Game.Core;

/// <summary>
/// In test mode, writes what a player sees into a small file in the data folder a few times a second: the screens shown,
/// the tutorial's hint and its target, the HUD's figures, where each key's control is and whether it can be pressed, and
/// where the zombies stand on the screen. A program that plays the real window reads it to know where to click and aim,
/// and its counters of what happened to know whether a press took effect. Points count from the window's top left.
/// </summary>
public sealed class ViewReport : Component
{
    public const string FILE_NAME = "view-report.txt";

    /// <summary>
    /// The shortest time between two reports, which allows at most about 20 a second.
    /// </summary>
    private const int INTERVAL_MS = 50;
    private const int MAX_ZOMBIES = 12;

    /// <summary>Where the middle of a boss's head is, as a fraction of its height.</summary>
    private const float HEAD_HEIGHT = 0.9f;

    private static readonly Key[] KEYS =
        [Key.MouseLeft, Key.MouseRight, Key.R, Key.G, Key.H, Key.F, Key.Space, Key.Tab, Key.Escape, Key.Enter];

    /// <summary>
    /// An event's position here is also its index in m_Counts and its place in the counts line. The
    /// array takes its length from this list, so a new name needs no other change.
    /// </summary>
    private static readonly string[] COUNTED =
    [
        GunEvents.GUN_FIRED, GunEvents.GUN_RELOAD_STARTED, BoosterEvents.BOOSTER_USE_STARTED, MissionEvents.START_NEW_WAVE,
        MissionEvents.WAVE_CLEARED, ZombieEvents.ZOMBIE_HIT, ZombieEvents.ZOMBIE_KILLED, MissionEvents.ATTACK_BASE,
    ];

    private readonly int[] m_Counts = new int[COUNTED.Length];
    private readonly List<string> m_Recent = [];
    private readonly StringBuilder m_Text = new();
    private int m_Events;
    private int m_Refusals;
    private int m_PlayerHits;
    private int m_HeadHits;
    private string m_LastRefused = "";
    private int m_Frames;
    private float m_FrameClock;
    private float m_Fps;
    /// <summary>
    /// Far enough back that the first update writes at once. Half of the minimum is used because
    /// subtracting long.MinValue itself from the present time would overflow to a negative number,
    /// and the interval would never seem to have passed.
    /// </summary>
    private long m_WrittenAt = long.MinValue / 2;
    private Camera? m_Eye;

    /// <summary>
    /// The bus's Raised carries just a name, so a typed listener is needed as well to see who hit
    /// what. OnDisable must undo the same three subscriptions, or a disabled report would go on
    /// counting and be counted twice after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.Raised += Count;
        EventManager.AddListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, CountHit);
        Hotkey.Refused += CountRefusal;
    }

    protected override void OnDisable()
    {
        EventManager.Raised -= Count;
        EventManager.RemoveListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, CountHit);
        Hotkey.Refused -= CountRefusal;
    }

    protected override void OnUpdate()
    {
        m_Frames++;
        m_FrameClock += Clock.RealDelta;
        if (m_FrameClock >= 1)
        {
            // Divides by the time really gathered, which may run past one second: 61 frames in
            // 1.01 s give 60.4.
            m_Fps = m_Frames / m_FrameClock;
            m_Frames = 0;
            m_FrameClock = 0;
        }

        // Paced by the wall clock, so that a world on a stepped clock is not slowed by a write in every frame.
        long now = Environment.TickCount64;
        if (now - m_WrittenAt < INTERVAL_MS)
        {
            return;
        }

        // Stamped before the attempt, so that a failed write also waits a full interval instead of
        // being tried again in the next frame.
        m_WrittenAt = now;
        try
        {
            Write();
        }
        catch (IOException)
        {
            // The reader has the file open; the next report comes a moment later.
        }
    }

    /// <summary>
    /// Runs for each raise on the bus, even for a name without listeners, and before those
    /// listeners act.
    /// </summary>
    private void Count(string name)
    {
        m_Events++;
        int at = Array.IndexOf(COUNTED, name);
        if (at >= 0)
        {
            m_Counts[at]++;
        }

        // Keeps the countdown and immediate repeats from pushing other names out. The raises A, A,
        // countdown, A, B, A leave A, B, A, because the countdown never enters the list and so
        // does not separate its neighbours.
        if (name != MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE && (m_Recent.Count == 0 || m_Recent[^1] != name))
        {
            m_Recent.Add(name);
            // The ninth name pushes out the oldest, so eight stay.
            if (m_Recent.Count > 8)
            {
                m_Recent.RemoveAt(0);
            }
        }
    }

    /// <summary>
    /// Narrows the general ZOMBIE_HIT count to hits with isChar set. Head hits are a subset of
    /// those, so they cannot exceed m_PlayerHits.
    /// </summary>
    private void CountHit(Zombie.ZombieHitInfo hit)
    {
        m_PlayerHits += hit.isChar ? 1 : 0;
        m_HeadHits += hit is { isChar: true, bodyPart: BodyPart.HEAD } ? 1 : 0;
    }

    private void CountRefusal(Hotkey control)
    {
        m_Refusals++;
        m_LastRefused = control.Key + " " + control.Entity.Name;
    }

    /// <summary>
    /// Clear returns the same builder, so text and m_Text are one object and what Line appends ends
    /// up in the file.
    /// </summary>
    private void Write()
    {
        var text = m_Text.Clear();
        Vector2 screen = Screen.Size;
        Line("frame", Clock.Frame.ToString(CultureInfo.InvariantCulture));
        Line("real", F(Clock.RealTime));
        Line("fps", F(m_Fps));
        Line("size", F(screen.X) + " " + F(screen.Y));
        Line("captured", InputHost.IsPointerCaptured ? "1" : "0");
        Line("scale", F(Clock.Scale));
        Line("focus", App.IsPaused ? "0" : "1");
        WriteScreens(screen);
        WriteTutorial(screen);
        WriteRun();
        WriteCounts();
        WriteControls(screen);
        WriteZombies(screen);

        string path = Path.Combine(App.DataFolder, FILE_NAME);
        // The report is completed under a second name and then moved over the old one, so that a
        // reader opening the real name does not find a half-written text.
        string temporary = path + ".new";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The canvases switched on, and every button that shows, in one walk over the world.</summary>
    private void WriteScreens(Vector2 screen)
    {
        // Names gather in a builder of their own because button lines go into the report during
        // the same walk; the canvases line follows them.
        var canvases = new StringBuilder();
        foreach (Entity entity in World.Entities())
        {
            if (entity.Get<Canvas>() is { Enabled: true })
            {
                canvases.Append(canvases.Length > 0 ? "," : "").Append(entity.Name);
            }

            if (entity.Get<Button>() is { } button && entity.Transform is LayoutRect { IsShown: true } layout)
            {
                // Three states: ready when a press would reach it, covered when it is interactable
                // but cannot be pressed now, grey when it is not interactable.
                string state = Interface.CanPress(entity) ? "ready" : button.Interactable ? "covered" : "grey";
                Line("button", PathOf(entity) + " " + state + " " + Box(layout.ScreenRect, screen));
            }
        }

        Line("canvases", canvases.ToString());
    }

    private void WriteTutorial(Vector2 screen)
    {
        if (Managers.TutorialManager is not { } tutorial)
        {
            return;
        }

        TutorialOverlay overlay = tutorial.overlay;
        Line("tutorial", TutorialManager.Progress.ToString(CultureInfo.InvariantCulture));
        // A line break inside the hint would split it into two report lines.
        Line("hint", overlay.Hint?.ReplaceLineEndings(" ") ?? "");
        Line("blocking", overlay.IsBlocking ? "1" : "0");
        if (overlay.Target is { } target)
        {
            // A stick target is reported as W, another control by its own key, and a target
            // without either as a dash, which keeps the number of fields the same.
            string key = target.Get<StickHotkey>() != null ? "W" : target.Get<Hotkey>()?.Key.ToString() ?? "-";
            Line("target", target.Name.Replace(' ', '_') + " " + key + " " + Box(target.Layout.ScreenRect, screen));

            // What a click on its middle would meet first, when that is not the target itself.
            Line("over-target", Interface.HitTest(target.Layout.ScreenCenter)?.Entity.Name.Replace(' ', '_') ?? "-");
        }

        // The pattern does not match null, so without a gesture the line is left out.
        if (overlay.Gesture is var (from, to))
        {
            Line("gesture", Point(from, screen) + " " + Point(to, screen));
        }
    }

    private void WriteRun()
    {
        if (Managers.MissionManager is not { } run)
        {
            return;
        }

        Line("money", Managers.EconomyManager.CurrentMoney.ToString(CultureInfo.InvariantCulture));
        Line("ingame", run.InGame ? "1" : "0");
        Line("paused", run.IsPaused ? "1" : "0");
        Line("health", run.BaseHealth.ToString(CultureInfo.InvariantCulture));
        Line("wave", run.CurrentPlayedWave.ToString(CultureInfo.InvariantCulture));
        Line("frontier", Managers.StageController.FrontierStageIndex.ToString(CultureInfo.InvariantCulture));
        // Fields are name, rounds remaining, bullet count, then aiming, reloading and able to fire
        // as 1 or 0. Without an equipped weapon there is no line.
        if (Character.Main?.CurrentEquippedWeapon is { } weapon)
        {
            Line(
                "weapon",
                weapon.WeaponName.Replace(' ', '_') + " " + weapon.RemainingBulletCount.ToString(CultureInfo.InvariantCulture) + " "
                + weapon.BulletCount.ToString(CultureInfo.InvariantCulture) + " " + (weapon.Aiming ? "1" : "0") + " "
                + (weapon.Reloading ? "1" : "0") + " " + (weapon.CanFire ? "1" : "0"));
        }

        if (Eye is { } eye)
        {
            // Angles are rebuilt from the forward direction alone, so a roll of the camera does
            // not show. The turn about Y is written before the tilt about X.
            Vector3 angles = Quaternion.LookRotation(eye.Transform.Forward).EulerAngles;
            Line("look", F(angles.Y) + " " + F(angles.X) + " " + F(eye.FieldOfView));
        }
    }

    private void WriteCounts()
    {
        var counts = new StringBuilder();
        for (int i = 0; i < COUNTED.Length; i++)
        {
            counts.Append(COUNTED[i]).Append('=').Append(m_Counts[i]).Append(' ');
        }

        counts.Append("PLAYER_HITS=").Append(m_PlayerHits).Append(" HEAD_HITS=").Append(m_HeadHits);
        counts.Append(" refused=").Append(m_Refusals).Append(" events=").Append(m_Events);
        Line("counts", counts.ToString());
        Line("refused", m_LastRefused.Replace(' ', '_'));
        Line("recent", string.Join(' ', m_Recent));
    }

    private void WriteControls(Vector2 screen)
    {
        // A key that has neither a reachable nor a shown control gets no line, so a reader must
        // not expect one for each key.
        foreach (Key key in KEYS)
        {
            // The reachable control wins; the merely shown one is a fallback that explains why the
            // key does nothing, as covered or grey.
            Hotkey? reachable = Hotkey.FindReachable(key);
            Hotkey? shown = reachable ?? Hotkey.FindShown(key);
            if (shown == null)
            {
                continue;
            }

            string state = reachable != null ? "ready" : shown.Layout.IsInteractable ? "covered" : "grey";

            // A greyed trigger still takes its press, which the rules then ignore.
            state = state == "ready" && shown.Get<Control>() is { LooksDisabled: true } ? "grey" : state;
            string amount = "-";
            if (shown.Get<UIBoosterButton>() is { } booster)
            {
                // The badge shows how many are left, and the fill the cooldown during which a click is refused.
                amount = booster.amountText.Text;
                // Cooling replaces ready alone. A covered or grey booster keeps its state even
                // while its fill is above zero.
                state = booster.cooldownImage is { Enabled: true, FillAmount: > 0 } && state == "ready" ? "cooling" : state;
            }

            Line(
                "control",
                key + " " + shown.Entity.Name.Replace(' ', '_') + " " + state + " " + Box(shown.Layout.ScreenRect, screen) + " " + amount);
        }
    }

    /// <summary>
    /// Writes nothing outside a running game. Inside one, the standing zombies and a standing boss
    /// share one list ordered by distance from the camera.
    /// </summary>
    private void WriteZombies(Vector2 screen)
    {
        if (Managers.MissionManager is not { InGame: true } run || Eye is not { } eye)
        {
            return;
        }

        var standing = new List<(float Distance, Mob Mob)>();
        foreach (Zombie zombie in run.SpawnedZombies)
        {
            if (zombie.IsStanding)
            {
                standing.Add((Vector3.Distance(zombie.Transform.Position, eye.Transform.Position), zombie));
            }
        }

        // The cast gives null when the wave's mode is not a boss mode, and the pattern then fails
        // without a further check.
        if ((Managers.StageController.RetrieveWave(run.CurrentPlayedWave).gameMode as BossGameMode)?.Boss is { IsStanding: true } boss)
        {
            standing.Add((Vector3.Distance(boss.Transform.Position, eye.Transform.Position), boss));
        }

        // Sorting has to come before the cut at MAX_ZOMBIES, so that the nearest are the ones
        // kept. A boss gets no preference and drops out when twelve zombies stand nearer.
        standing.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        for (int i = 0; i < standing.Count && i < MAX_ZOMBIES; i++)
        {
            Mob mob = standing[i].Mob;
            Vector3 chest = eye.WorldToViewport(mob.ZombieAimCenter);
            // A zombie has a head transform to read. For another mob the point is estimated from
            // its height: at height 4 it lies 3.6 above the mob's position.
            Vector3 top = mob is Zombie zombie ? zombie.m_HeadTransform.Position : mob.Transform.Position + new Vector3(0, mob.ZombieHeight * HEAD_HEIGHT, 0);
            Vector3 head = eye.WorldToViewport(top);
            // Viewport fractions become pixels, with the vertical one flipped: Y 0.75 on a screen
            // 1080 high gives 270 from the top. A mob behind the camera is still listed, but its
            // points are no use for aiming, hence the front or behind field.
            Line(
                "zombie",
                F(standing[i].Distance) + " " + (chest.Z > 0 ? "front" : "behind") + " "
                + F(chest.X * screen.X) + " " + F((1 - chest.Y) * screen.Y) + " " + F(head.X * screen.X) + " " + F((1 - head.Y) * screen.Y)
                + " " + F(mob.RemainingHealthPercentage()) + (mob is Boss ? " boss" : ""));
        }
    }

    /// <summary>
    /// The camera is looked up once and kept until its entity is destroyed; the next use then finds
    /// the new one.
    /// </summary>
    private Camera? Eye =>
        m_Eye is { Entity.IsDestroyed: false } ? m_Eye : m_Eye = SceneObjects.Require(SceneObjects.FPS_CAMERA).Require<Camera>();

    private void Line(string name, string value) => m_Text.Append(name).Append(' ').Append(value).Append('\n');

    /// <summary>
    /// Adds the direct parent alone, not the whole chain, to tell apart buttons that share a name:
    /// Buy under Shop Panel becomes Shop_Panel/Buy.
    /// </summary>
    private static string PathOf(Entity entity)
    {
        string path = entity.Name.Replace(' ', '_');
        Transform? parent = entity.Transform.Parent;
        return parent is null ? path : parent.Entity.Name.Replace(' ', '_') + "/" + path;
    }

    /// <summary>
    /// Flips to the top edge, which needs the height as well: on a screen 1080 high, Y 100 with
    /// height 50 gives 930. Point has no height to take off, so its Y 100 gives 980.
    /// </summary>
    private static string Box(Rect rect, Vector2 screen) =>
        F(rect.X) + " " + F(screen.Y - rect.Y - rect.Height) + " " + F(rect.Width) + " " + F(rect.Height);

    private static string Point(Vector2 point, Vector2 screen) => F(point.X) + " " + F(screen.Y - point.Y);

    /// <summary>
    /// At most one decimal, and a point in every culture: 12.34 becomes 12.3 and 5 stays 5.
    /// </summary>
    private static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
