namespace Brindlecay;

/// <summary>A place in a <see cref="CameraRenderObjects"/> grid, and the object put there.</summary>
public sealed record CellPos(float posX, float posY, SceneObject? target = null);

/// <summary>Lays objects out on a grid, row by row from the bottom, and has a camera frame them.</summary>
public sealed class CameraRenderObjects : Component
{
    public required CameraOrthoCalc OrthoCamera { get; init; }
    public SceneObject?[] RenderObjects { get; set; } = [];

    /// <summary>The size of what one cell holds.</summary>
    public Vector2 FrameBounds { get; set; } = new(1, 2);
    public float OffsetBetweenCells { get; set; } = 0.1f;
    public int Columns { get; set; } = 16;
    public int Rows { get; set; } = 16;
    public CellPos[] CellsData { get; private set; } = [];

    public void GenerateCellsData()
    {
        var pitch = FrameBounds + new Vector2(OffsetBetweenCells / 2);
        CellsData =
        [
            .. Enumerable
                .Range(0, Columns * Rows)
                .Select(i => new CellPos(i % Columns * pitch.X, i / Columns * pitch.Y)),
        ];
    }

    public void RepositionObjects()
    {
        GenerateCellsData();
        for (var i = 0; i < Math.Min(RenderObjects.Length, CellsData.Length); i++)
        {
            var cell = CellsData[i] = CellsData[i] with { target = RenderObjects[i] };
            cell.target?.LocalPosition = new(cell.posX, cell.posY);
        }
        OrthoCamera.RefreshOrthoSize(RenderObjects, FrameBounds, OffsetBetweenCells);
    }
}
