namespace Quorvane.Game;

/// <summary>A place for one stack in the inventory's grid.</summary>
public sealed class Cell(int id, Picture image)
{
    public const int None = -1;

    public readonly int idCell = id;
    public readonly Picture cell = image;

    /// <summary>No stack is here, and no pick-up on its way has reserved the place.</summary>
    public bool isAvailable = true;
    public Color unselect = Color.White;
    public Color selected = Color.White;

    public void Clear()
    {
        isAvailable = true;
        cell.Color = unselect;
    }
}

/// <summary>Tells a stack that is let go over a cell which cell that is.</summary>
public sealed class Slot : Component
{
    public int idSlot;
}

/// <summary>Labels a scene object with an item and the texts that show it.</summary>
public sealed class propiedades : Component
{
    public int idDataIv;
    public Label? counter;
    public Label? descripcion;
}

/// <summary>Keeps the grid's second row off the screen until the first is full or something lies in the second.</summary>
public sealed class SpareRow(WidgetGroup row, int firstCell, float rowHeight) : GameComponent
{
    protected override void OnLateFrame()
    {
        var cells = Game.iv.cells;
        bool mainRowFull = true;
        bool inUse = false;
        for (int i = 0; i < cells.Length; i++)
        {
            mainRowFull &= i >= firstCell || !cells[i].isAvailable;
            inUse |= i >= firstCell && !cells[i].isAvailable;
        }
        row.TakesPointer = mainRowFull || inUse;
        row.Alpha = row.TakesPointer ? 1 : 0;
        var line = Game.iv.descripcion.Widget;
        line.Offset = line.Offset with { Y = (row.TakesPointer ? 2 : 1) * rowHeight };
    }
}
