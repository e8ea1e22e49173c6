/*
 * Scales pictures to one height and packs them from left to right into rows, four rows to a page.
 * Add fixes the place and page of a picture as it arrives, using the running x and row, and keeps
 * only a scaled copy. Save then draws the pages and disposes the copies, so it belongs after the
 * last Add and is called once.
 */
using SkiaSharp;

namespace Nearpass.Tools;

/// <summary>Small copies of pictures with their names, in rows, on as many pages as they need.</summary>
sealed class ContactSheet(string path)
{
    const int PageWidth = 1960;
    const int RowsAPage = 4;
    const int PictureHeight = 360;
    const int CaptionHeight = 28;
    const int Gap = 10;

    readonly List<(string Name, SKImage Picture, SKPointI Place, int Page)> entries = [];
    int x = Gap;
    int row;

    public void Add(string name, SKImage picture)
    {
        // A 1280 by 720 picture becomes 640 wide. Three of them fill a row exactly, starting at
        // 10, 660 and 1310, and a fourth wraps.
        int width = Math.Min(picture.Width * PictureHeight / picture.Height, PageWidth - 2 * Gap);
        if (x + width + Gap > PageWidth)
            (x, row) = (Gap, row + 1);
        using var small = SKSurface.Create(new SKImageInfo(width, PictureHeight));
        small.Canvas.DrawImage(picture, SKRect.Create(width, PictureHeight),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // The row counts on across pages: row 5 lands on page index 1 at y 10 + 1 * 388 = 398.
        entries.Add((name, small.Snapshot(), new SKPointI(x, Gap + row % RowsAPage * (PictureHeight + CaptionHeight)), row / RowsAPage));
        x += width + Gap;
    }

    /// <summary>A single picture needs no sheet.</summary>
    public void Save()
    {
        using var font = new SKFont(Fonts.Body, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var page in entries.GroupBy(entry => entry.Page).Where(_ => entries.Count > 1))
        {
            // Entries are stored in row order, so the last one on a page lies in its lowest row
            // and sets the height.
            using var surface = SKSurface.Create(new SKImageInfo(PageWidth, page.Last().Place.Y + PictureHeight + CaptionHeight));
            surface.Canvas.Clear(Color.Hex(0x10141C));
            foreach (var (name, picture, place, _) in page)
            {
                surface.Canvas.DrawImage(picture, place, SKSamplingOptions.Default);
                surface.Canvas.DrawText(name, place.X, place.Y + PictureHeight + font.Size + 2, SKTextAlign.Left, font, ink);
            }
            string file = page.Key == 0 ? $"{path}.png" : $"{path}-{page.Key + 1}.png";
            using var sheet = surface.Snapshot();
            Gallery.Save(sheet, file);
            Console.WriteLine(file);
        }
        entries.ForEach(entry => entry.Picture.Dispose());
    }
}
