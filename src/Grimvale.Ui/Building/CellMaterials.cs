namespace Grimvale.Ui;

/// <summary>Finds the material that draws a cell.</summary>
public static class CellMaterials
{
    extension(Cell cell)
    {
        /// <summary>The material of the cell's sheet, in the definition of this screen.</summary>
        public Material? Material => AutoUI.LoadMaterial(cell.Sheet.Path);
    }
}
