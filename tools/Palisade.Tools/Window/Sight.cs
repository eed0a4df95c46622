using System.Globalization;

namespace Palisade.Tools.Window;

/// <summary>One reading of what the game in test mode reports that a player sees. Points count from the window's top left.</summary>
public sealed class Sight
{
    private readonly Dictionary<string, string> values = [];
    private readonly Dictionary<string, int> counts = [];

    private Sight(string text)
    {
        Text = text;
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            int space = line.IndexOf(' ');
            string name = space < 0 ? line : line[..space];
            string value = space < 0 ? "" : line[(space + 1)..];
            switch (name)
            {
                case "control":
                    Controls.Add(Mark.Parse(value));
                    break;
                case "button":
                    Buttons.Add(Mark.Parse(value));
                    break;
                case "zombie":
                    Zombies.Add(Zombie.Parse(value));
                    break;
                default:
                    values[name] = value;
                    break;
            }
        }

        foreach (string pair in Get("counts").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=');
            counts[parts[0]] = int.Parse(parts[1], CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The report as it was written.</summary>
    public string Text { get; }

    public List<Mark> Controls { get; } = [];
    public List<Mark> Buttons { get; } = [];
    public List<Zombie> Zombies { get; } = [];

    public long Frame => (long)Number("frame");
    public float Fps => Number("fps");
    public float Width => Words("size") is [var w, _] ? Parse(w) : 0;
    public float Height => Words("size") is [_, var h] ? Parse(h) : 0;
    public bool IsCaptured => Get("captured") == "1";
    public bool HasFocus => Get("focus") != "0";
    public bool InGame => Get("ingame") == "1";
    public bool IsRunPaused => Get("paused") == "1";
    public string Canvases => Get("canvases");
    public string Hint => Get("hint");
    public bool IsBlocking => Get("blocking") == "1";
    public int Tutorial => (int)Number("tutorial");
    public int Money => (int)Number("money");
    public int Health => (int)Number("health");
    public int Wave => (int)Number("wave");
    public int Frontier => (int)Number("frontier");
    public string LastRefused => Get("refused");

    /// <summary>The element that the tutorial cuts out, with the key that presses it ("-" for none, W for the stick).</summary>
    public (string Name, string Key, Rect Box)? Target =>
        Words("target") is [var name, var key, var x, var y, var w, var h]
            ? (name, key, new Rect(Parse(x), Parse(y), Parse(w), Parse(h)))
            : null;

    public (Vector2 From, Vector2 To)? Gesture =>
        Words("gesture") is [var x1, var y1, var x2, var y2] ? (new(Parse(x1), Parse(y1)), new(Parse(x2), Parse(y2))) : null;

    public string WeaponName => Words("weapon") is [var name, ..] ? name : "";
    public int Rounds => Words("weapon") is [_, var rounds, ..] ? (int)Parse(rounds) : 0;
    public int Magazine => Words("weapon") is [_, _, var size, ..] ? (int)Parse(size) : 0;
    public bool IsAiming => Words("weapon") is [_, _, _, "1", ..];
    public bool IsReloading => Words("weapon") is [_, _, _, _, "1", ..];
    public bool CanFire => Words("weapon") is [_, _, _, _, _, "1"];

    public float Yaw => Words("look") is [var yaw, ..] ? Parse(yaw) : 0;
    public float Pitch => Words("look") is [_, var pitch, ..] ? Parse(pitch) : 0;
    public float FieldOfView => Words("look") is [_, _, var fov] ? Parse(fov) : 60;

    /// <summary>
    /// What changes when a control of the interface acts: what shows, the hint, the run, and out of the fight the wallet and
    /// which buttons can be pressed (in the fight every kill pays and every reload greys a button, whatever was pressed).
    /// </summary>
    public string Screen =>
        string.Join(
            '|', Canvases, Hint, Get("tutorial"), Get("ingame"), Get("paused"), Get("target"),
            IsFightView ? "" : Get("money") + ButtonStates());

    private bool IsFightView => InGame && IsCaptured && !IsRunPaused;

    public int Count(string name) => counts.GetValueOrDefault(name);

    public Mark? Control(string key) => Controls.Find(control => control.Key == key);

    public Mark? Button(string path) => Buttons.Find(button => button.Name == path || button.Name.EndsWith("/" + path));

    public string Get(string name) => values.GetValueOrDefault(name, "");

    /// <summary>Reads the file, or gives null while it is missing or being replaced.</summary>
    public static Sight? Read(string path)
    {
        try
        {
            string text = File.ReadAllText(path);
            return text.EndsWith('\n') ? new Sight(text) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private string ButtonStates()
    {
        var states = new System.Text.StringBuilder();
        foreach (Mark button in Buttons)
        {
            states.Append(button.Name).Append(button.State[0]);
        }

        return states.ToString();
    }

    private string[] Words(string name) => Get(name).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private float Number(string name) => Get(name) is { Length: > 0 } text ? Parse(text) : 0;

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A control as it shows: the key that presses it or its path, whether it can be pressed, and where it is.</summary>
    /// <param name="Amount">The badge of a booster's control: how many are left.</param>
    public sealed record Mark(string Key, string Name, string State, Rect Box, string Amount)
    {
        public bool IsReady => State == "ready";

        public bool IsEmpty => Amount == "0";

        public Vector2 Centre => Box.Center;

        public static Mark Parse(string value)
        {
            string[] words = value.Split(' ');
            return words.Length == 8
                ? new(words[0], words[1], words[2], BoxAt(words, 3), words[7])
                : new("", words[0], words[1], BoxAt(words, 2), "-");
        }

        private static Rect BoxAt(string[] words, int at) =>
            new(Sight.Parse(words[at]), Sight.Parse(words[at + 1]), Sight.Parse(words[at + 2]), Sight.Parse(words[at + 3]));
    }

    /// <summary>A standing enemy: how far, whether in front of the eye, and where its chest and head show.</summary>
    public sealed record Zombie(float Distance, bool IsInFront, Vector2 Chest, Vector2 Head, float Health, bool IsBoss)
    {
        public static Zombie Parse(string value)
        {
            string[] w = value.Split(' ');
            return new(
                Sight.Parse(w[0]), w[1] == "front", new(Sight.Parse(w[2]), Sight.Parse(w[3])), new(Sight.Parse(w[4]), Sight.Parse(w[5])),
                Sight.Parse(w[6]), w.Length > 7);
        }
    }
}
