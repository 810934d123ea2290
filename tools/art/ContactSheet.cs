/*
 * Lays out all given pictures in a grid of eight columns and saves the result as one PNG. Write
 * sizes the sheet from the picture count, then fills the cells row by row in list order: first the
 * checker board, then the picture fitted over it, then two lines of text underneath.
 */
using Murrowen.Tools.Art.Drawing;
using Murrowen.Tools.Art.Pictures;
using SkiaSharp;
using static Murrowen.Tools.Art.ArtPalette;

namespace Murrowen.Tools.Art;

/// <summary>One picture of every picture, each in a cell over a checker board (so transparency shows) with its address and size below.</summary>
public static class ContactSheet
{
    private const int Columns = 8;
    private const int Cell = 240;
    private const int Caption = 40;

    /// <summary>Draws the sheet of the given pictures and writes it as PNG.</summary>
    public static void Write(string path, IReadOnlyList<(Picture Picture, SKImage Image)> pictures)
    {
        // Rounds up so a partly filled last row still gets its space: 9 pictures give (9 + 7) / 8
        // = 2 rows.
        var rows = (pictures.Count + Columns - 1) / Columns;
        using var sheet = Surface.Draw(Columns * Cell, rows * (Cell + Caption), 1f, canvas =>
        {
            canvas.Clear(Mix(Quiet, Card, 0.6f));
            for (var i = 0; i < pictures.Count; i++)
            {
                var (picture, image) = pictures[i];
                // Index 9 falls in column 1 of row 1, so its cell starts at (240, 280).
                var left = (i % Columns) * Cell;
                var top = (i / Columns) * (Cell + Caption);
                // The 8-unit inset leaves a box of 224, which holds exactly 14 checker squares a
                // side.
                var box = new SKRect(left + 8, top + 8, left + Cell - 8, top + Cell - 8);
                Checker(canvas, box);
                Paint.DrawFitted(canvas, image, box);
                Paint.Text(canvas, picture.Address, new SKPoint(left + (Cell / 2f), top + Cell + 12f), 15f, Ink);
                Paint.Text(canvas, $"{picture.Width} x {picture.Height}", new SKPoint(left + (Cell / 2f), top + Cell + 30f), 12f, InkSoft, bold: false);
            }
        });
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void Checker(SKCanvas canvas, SKRect box)
    {
        using var light = Paint.Fill(SKColors.White);
        using var dark = Paint.Fill(Mix(Quiet, Card, 0.3f));
        const float Square = 16f;
        canvas.Save();
        // Keeps squares inside the box when its size is no multiple of the square's.
        canvas.ClipRect(box);
        for (var y = box.Top; y < box.Bottom; y += Square)
        {
            for (var x = box.Left; x < box.Right; x += Square)
            {
                // Neighbouring squares differ by one in column or row, so the parity of the sum
                // alternates the two colours.
                var even = ((int)((x - box.Left) / Square) + (int)((y - box.Top) / Square)) % 2 == 0;
                canvas.DrawRect(x, y, Square, Square, even ? light : dark);
            }
        }

        canvas.Restore();
    }
}
