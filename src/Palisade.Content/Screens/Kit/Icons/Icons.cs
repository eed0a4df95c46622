namespace Palisade.Content.Screens;

/// <summary>
/// The drawn icons, in the catalogue as "icon/NAME". They are white with grey shading, to be tinted.
/// To add one, give it a line in the file of its family.
/// </summary>
public static partial class Icons
{
    private const float Light = 0.84f;
    private const float Mid = 0.68f;
    private const float Dark = 0.42f;

    public static IEnumerable<string> Names => Drawings().Select(icon => icon.Key);

    public static void Register()
    {
        foreach (var (name, draw) in Drawings())
        {
            Catalog.Register<Sprite>($"icon/{name}", () => new VectorSprite(draw));
        }
    }

    public static Sprite Get(string name) => Catalog.Get<Sprite>($"icon/{name}");

    /// <summary>The colour in which an icon is usually shown.</summary>
    public static Color ColorOf(string name) => name switch
    {
        "money" or "money-stack" => Theme.Money,
        "diamond" or "diamonds" => Theme.Diamond,
        "energy" => Theme.Energy,
        _ => Theme.Text,
    };

    private static IEnumerable<KeyValuePair<string, Action<VectorDrawing>>> Drawings() => [.. Goods(), .. Arms(), .. Signs(), .. Devices()];

    private static float[] StarPoints(float x, float y, float outer, float inner, int tips) =>
    [
        .. Enumerable.Range(0, 2 * tips).SelectMany(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / tips);
            var radius = i % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        }),
    ];
}
