namespace Palisade.Tools;

/// <summary>A page of captioned pictures in rows. Each is the whole screen, shrunk; the first one sets the cells' shape.</summary>
public sealed class ContactSheet(Studio studio, string name, int columns, int cellWidth) : IDisposable
{
    private const int CaptionPixels = 20;
    private const int Gap = 2;

    private static readonly Color Backing = Color.Hex(0x1D242E);

    private readonly List<Texture> cells = [];

    /// <summary>Adds the world as it stands.</summary>
    public void Add(string caption = "")
    {
        if (studio.Wants(name))
        {
            Entity label = ShowCaption(caption);
            Add(studio.Capture());
            label.Destroy();
        }
    }

    /// <summary>Adds a finished picture, such as an icon, over the colour of a panel.</summary>
    public void Add(Texture picture)
    {
        int height = cells.Count > 0 ? cells[0].Height : cellWidth * picture.Height / picture.Width;
        cells.Add(Shrink(picture, cellWidth, height));
    }

    /// <summary>Adds a portrait of an entity on a stage, and then destroys the entity.</summary>
    public void Add(string caption, PhotoStage stage, Entity subject, float yaw = 35, float pitch = 14)
    {
        stage.Frame(subject, yaw, pitch);
        Add(caption);
        subject.Destroy();
    }

    /// <summary>Adds a row of frames, running the world for an interval before each.</summary>
    public void AddStrip(string caption, float interval) =>
        AddStrip(caption, [.. Enumerable.Range(1, columns).Select(i => i * interval)]);

    /// <summary>Adds a frame at each of some rising times, in seconds from now.</summary>
    public void AddStrip(string caption, float[] times)
    {
        for (int i = 0; i < times.Length; i++)
        {
            studio.Step(times[i] - (i > 0 ? times[i - 1] : 0));
            Add(i == 0 ? caption : $"{times[i]:0.##} s");
        }
    }

    public void Dispose()
    {
        if (cells.Count == 0)
        {
            return;
        }

        int cellHeight = cells[0].Height;
        int rows = (cells.Count + columns - 1) / columns;
        var page = Texture.Paint(columns * cellWidth, rows * cellHeight, _ => Color.Hex(0x12161C));
        for (int i = 0; i < cells.Count; i++)
        {
            for (int y = Gap; y < cellHeight; y++)
            {
                int start = ((rows - 1 - i / columns) * cellHeight + y) * page.Width + i % columns * cellWidth;
                Array.Copy(cells[i].Pixels, y * cellWidth * 4, page.Pixels, start * 4, (cellWidth - Gap) * 4);
            }
        }

        studio.Save(name, page);
    }

    /// <summary>Fits a picture into a cell, keeping its shape and averaging the pixels that fall together.</summary>
    private static Texture Shrink(Texture picture, int width, int height)
    {
        float scale = MathF.Max((float)picture.Width / width, (float)picture.Height / height);
        int taps = (int)MathF.Ceiling(scale);
        return Texture.Paint(width, height, uv =>
        {
            Vector2 center =
                (uv - new Vector2(0.5f)) * new Vector2(width, height) * scale + new Vector2(picture.Width, picture.Height) / 2;
            Vector3 sum = Vector3.Zero;
            for (int tap = 0; tap < taps * taps; tap++)
            {
                Vector2 at = center + (new Vector2(tap % taps + 0.5f, tap / taps + 0.5f) / taps - new Vector2(0.5f)) * scale;
                bool inside = at.X >= 0 && at.Y >= 0 && at.X < picture.Width && at.Y < picture.Height;
                Color pixel = inside ? picture.GetPixel((int)at.X, (int)at.Y) : Color.Clear;
                sum += Color.Lerp(Backing, pixel, pixel.A).ToVector3() / (taps * taps);
            }

            return new Color(sum.X, sum.Y, sum.Z);
        });
    }

    private Entity ShowCaption(string caption)
    {
        float size = CaptionPixels * Screen.Width / (float)cellWidth / Canvas.ScreenScale;
        var canvas = Canvas.Create("Caption", sortOrder: int.MaxValue);
        var line = LayoutRect.Create("Line", canvas.Transform);
        line.AnchorMin = Vector2.Zero;
        line.AnchorMax = Vector2.UnitX;
        line.SetOffsets(Vector2.Zero, new Vector2(0, size * 1.4f));
        line.Entity.Add(new Label { Text = caption, FontSize = size, HasShadow = true });
        canvas.Layout.Arrange();
        return canvas.Entity;
    }
}
