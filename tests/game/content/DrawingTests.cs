namespace Quorvane.Game.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Every_mark_is_inked_wherever_it_lies_on_the_sheet_and_nothing_between_them()
    {
        var sheet = new Drawing(new(100, 100), 1);
        sheet.Fill(Outline.Circle(10, 6, 4), Color.White);
        sheet.Fill(Outline.Circle(90, 94, 4), Color.White);
        sheet.Stroke(Outline.Through([new(5, 50), new(95, 50)]), 3, Color.White);
        sheet.Write("A", 50, 80, 12, Color.White);
        sheet.Write("off the sheet", 50, 300, 12, Color.White);
        sheet.Wash(Color.Black.Faded(0.5f));
        var bitmap = sheet.ToBitmap();

        // Rows of the bitmap run from the bottom.
        float Alpha(int x, int y) => bitmap[x, 99 - y].A;
        Assert.Equal(1, Alpha(10, 6), 0.02f);
        Assert.Equal(1, Alpha(90, 94), 0.02f);
        Assert.Equal(1, Alpha(50, 50), 0.02f);
        var letter = Enumerable.Range(40, 20).SelectMany(x => Enumerable.Range(72, 12).Select(y => Alpha(x, y)));
        Assert.Contains(letter, alpha => alpha > 0.9f);
        Assert.Equal(0.5f, Alpha(50, 25), 0.02f);
        Assert.Equal(0.5f, Alpha(10, 94), 0.02f);
    }

    [Fact]
    public void A_fresh_sheet_large_enough_to_be_shared_among_the_cores_is_inked_in_every_row()
    {
        // The first ink on a sheet, and on each layer, makes its pixels; a thread that makes its own loses its rows.
        // The loading bar has many sheets drawn at once, which is when the threads meet.
        var bitmaps = new Bitmap[48];
        Parallel.For(
            0,
            bitmaps.Length,
            i =>
            {
                var sheet = new Drawing(new(320, 160), 3);
                sheet.Wash(Color.White);
                sheet.Layer(rim => rim.Wash(Color.Black));
                bitmaps[i] = sheet.ToBitmap();
            }
        );
        Assert.All(bitmaps, bitmap => Assert.All(bitmap.Pixels, pixel => Assert.Equal(new(0, 0, 0, 255), pixel)));
    }
}
