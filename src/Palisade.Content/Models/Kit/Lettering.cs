/*
 * Turns a string into flat quads in a MeshBuilder. Text asks Segments for the lines of each
 * character, which it reads from the Strokes table on a small grid, then widens each line into a
 * quad and places it in the builder's current frame. All the quads come back as one piece.
 */
namespace Palisade.Content.Models;

/// <summary>Capitals and digits for signs and stencils, made of flat strokes.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    /// <summary>
    /// The 4 units of a letter's width and a gap of 2.
    /// </summary>
    private const float Advance = 6;

    // Each stroke is a run of points on a grid 4 wide and 6 high, a digit for each coordinate.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "000636454433424130 0333 0030",
        ['C'] = "4130100105163645",
        ['D'] = "00063645413000",
        ['E'] = "40000646 0333",
        ['F'] = "000646 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "0110304146",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "011030414536160501",
        ['P'] = "00063645443303",
        ['Q'] = "011030414536160501 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "011030414233130405163645",
        ['T'] = "2026 0646",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "011030414536160501",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "0516364544334241301001 2333",
        ['4'] = "30360242",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13020110304142331304051636454433",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['.'] = "2021",
        ['!'] = "2623 2021",
        ['>'] = "153311",
        ['<'] = "351331",
    };

    /// <summary>One line of text about a centre, read from the side that <paramref name="facing"/> points to.</summary>
    public static Piece Text(this MeshBuilder m, string text, Vector3 center, float height, Vector3 facing, Paint paint, float weight = 1.1f)
    {
        var turn = Quaternion.LookRotation(-facing);
        // Centres the line, leaving out the gap after the last letter: three letters are 3 * 6 - 2
        // = 16 units wide, so they start at -8.
        var corner = new Vector2(2 - text.Length * Advance, -GridHeight) / 2;
        Vector3 Place(Vector2 point) => center + turn * ((corner + point) * height / GridHeight).ToVector3();

        return m.Group(() =>
        {
            foreach (var (from, to) in text.SelectMany(Segments))
            {
                // Lengthens the stroke at both ends, so that strokes meeting at an angle overlap
                // instead of leaving a notch.
                var along = (to - from).Normalized * weight * 0.4f;
                var across = new Vector2(-along.Y, along.X) * 1.25f;
                // The corners only need to go round the quad in order, since Face works out the
                // winding from the facing.
                m.Face(paint, facing, Place(from - along - across), Place(from - along + across), Place(to + along + across), Place(to + along - across));
            }
        });
    }

    /// <summary>
    /// A character without an entry, such as a space, draws nothing but still takes up its place,
    /// as position counts every character.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(char letter, int position) =>
        Strokes.GetValueOrDefault(char.ToUpperInvariant(letter), "").Split(' ').SelectMany(stroke =>
        {
            var points = stroke.Chunk(2).Select(pair => new Vector2(pair[0] - '0' + position * Advance, pair[1] - '0')).ToArray();
            // Pairs each point with the next, so a run of n points gives n - 1 segments.
            return points.Zip(points.Skip(1));
        });
}
