using System.Globalization;
using System.Text;

namespace Grimvale.Workbench;

/// <summary>Reads a window's pixels from the X server, as a player sees them, through ImageMagick's import.</summary>
internal static class WindowPicture
{
    /// <exception cref="DriverException">The server gave no picture that reads.</exception>
    public static Bitmap Read(OwnDisplay display, string window)
    {
        // A binary PPM: "P6", the width, the height and the largest value, each after white space, then RGB a pixel.
        var bytes = display.RunForBytes("import", "-silent", "-window", window, "-depth", "8", "ppm:-");
        var at = 0;
        if (Word(bytes, ref at) != "P6")
            throw new DriverException("The window's picture is no PPM.");
        var (width, height, top) = (Number(bytes, ref at), Number(bytes, ref at), Number(bytes, ref at));
        at++;
        if (top != 255 || bytes.Length - at != width * height * 3)
            throw new DriverException($"The window's picture of {width}x{height} has {bytes.Length - at} bytes.");

        var picture = new Bitmap(width, height);
        for (var i = 0; i < picture.Data.Length; i++, at += 3)
            picture.Data[i] = new Color32(bytes[at], bytes[at + 1], bytes[at + 2], byte.MaxValue);
        return picture;
    }

    private static string Word(byte[] bytes, ref int at)
    {
        while (at < bytes.Length && char.IsWhiteSpace((char)bytes[at]))
            at++;
        var start = at;
        while (at < bytes.Length && !char.IsWhiteSpace((char)bytes[at]))
            at++;
        return Encoding.ASCII.GetString(bytes, start, at - start);
    }

    private static int Number(byte[] bytes, ref int at) =>
        int.TryParse(Word(bytes, ref at), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new DriverException("The window's picture has no size that reads.");
}
