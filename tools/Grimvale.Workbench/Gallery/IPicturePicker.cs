namespace Grimvale.Workbench;

/// <summary>Takes some of a gallery section's pictures by name, in place of saving them all; a tile of a sheet is named "sheet/caption".</summary>
internal interface IPicturePicker
{
    bool Wants(string name);

    void Take(string name, Bitmap picture);
}
