/*
 * Gathers photographs and paints them as captioned cells on black sheets. The ninth photograph
 * makes Add write a sheet, and Dispose writes what is left over, so without disposal the last
 * pictures would be missing.
 */
using SkiaSharp;

namespace Pumo.Tools;

/// <summary>Collects photographs, nine to a sheet, as sheet-01.png and so on.</summary>
sealed class ContactSheets(string folder, float aspect) : IDisposable
{
    const int Columns = 3, Rows = 3, CellWidth = 660, Caption = 22, Gap = 4;

    readonly List<(string Name, SKImage Image)> waiting = [];
    int written;

    public void Add(string name, Pixels photograph)
    {
        waiting.Add((name, photograph.ToImage()));
        if (waiting.Count == Columns * Rows)
            Write();
    }

    public void Dispose()
    {
        if (waiting.Count > 0)
            Write();
    }

    void Write()
    {
        // At an aspect of 1366 to 768 this is 371 for the picture and 22 for the caption, 393 in
        // all.
        var cellHeight = (int)(CellWidth / aspect) + Caption;
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The rows are rounded up: four photographs take (4 + 2) / 3 = 2 rows. The width stays at
        // three columns even for one.
        var sheet = Pixels.Paint(Columns * CellWidth, (waiting.Count + Columns - 1) / Columns * cellHeight, canvas =>
        {
            canvas.Clear(SKColors.Black);
            foreach (var (index, (name, image)) in waiting.Index())
            {
                var (x, y) = (index % Columns * CellWidth, index / Columns * cellHeight);
                canvas.DrawText(name, x + Gap, y + Caption - Gap, SKTextAlign.Left, font, ink);
                canvas.DrawImage(image, new SKRect(x, y + Caption, x + CellWidth - Gap, y + cellHeight),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // The list owns its images until they are drawn.
                image.Dispose();
            }
        });
        waiting.Clear();
        sheet.SavePng(Path.Combine(folder, $"sheet-{++written:00}.png"));
    }
}
