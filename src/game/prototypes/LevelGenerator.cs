namespace Cobblestep.UI;

/// <summary>Lays a straight test level: a row of land squares with a monster or a chest on each.</summary>
public sealed class LevelGenerator(Func<LevelSectionManager> landSquare, Camera cameraBase, Camera cameraUI)
    : Component
{
    private readonly List<SceneObject> landSquares = [];
    private float originalZoom;

    public Vector3 CameraOrigin { get; init; } = new(10, 12, -11);
    public int LevelLength { get; init; } = 10;

    /// <summary>0 for no chests. The first square always has a monster.</summary>
    public int ChestEvery { get; init; } = 5;
    public Vector3 Offset { get; init; } = new(0, 0, 3);
    public IReadOnlyList<SceneObject> LandSquares => landSquares;

    /// <summary>Makes at least one square.</summary>
    public void CreateLevel(int length)
    {
        AddSquare(Owner.Position).SpawnMonster();
        for (var number = 2; number <= length; number++)
        {
            var square = AddSquare(landSquares[^1].Position + Offset);
            if (ChestEvery != 0 && number % ChestEvery == 0)
                square.SpawnChest();
            else
                square.SpawnMonster();
        }
    }

    public void CenterCamera(SceneObject square, float zoomPercent)
    {
        cameraBase.Owner.Position = cameraUI.Owner.Position = CameraOrigin + square.Position;
        cameraBase.OrthographicSize = cameraUI.OrthographicSize = originalZoom / (1 + zoomPercent);
    }

    public void ResetLevel()
    {
        landSquares.ForEach(square => square.Destroy());
        landSquares.Clear();
        CreateLevel(LevelLength);
        CenterCamera(landSquares[0], 0);
    }

    protected override void Start()
    {
        originalZoom = cameraBase.OrthographicSize;
        ResetLevel();
    }

    private LevelSectionManager AddSquare(Vector3 position)
    {
        var square = Owner.AddChild(landSquare());
        (square.Owner.Position, square.Owner.Rotation) = (position, Quaternion.Identity);
        landSquares.Add(square);
        return square;
    }
}
