namespace Brimfrost.Game;

// What a template says about how its copies may be placed and handled. A level stores none of it.
public sealed partial class LE_Object
{
    public enum ESnapType
    {
        SNAP_DISABLED = 0,
        SNAP_TO_TERRAIN = 1,
        SNAP_TO_OBJECT = 2,
        SNAP_TO_3D_GRID = 3,
        SNAP_TO_2D_GRID_AND_TERRAIN = 4,
    }

    public string IconPath { get; set; } = "";
    public bool IsPlacementRotationByNormal { get; set; } = true;
    public bool IsSmartMove { get; set; } = true;

    public bool IsMovable { get; set; } = true;
    public bool IsMovableOnX { get; set; } = true;
    public bool IsMovableOnY { get; set; } = true;
    public bool IsMovableOnZ { get; set; } = true;

    public bool IsRotatable { get; set; } = true;
    public bool IsRotatableAroundX { get; set; } = true;
    public bool IsRotatableAroundY { get; set; } = true;
    public bool IsRotatableAroundZ { get; set; } = true;

    public bool IsScaleable { get; set; } = true;
    public bool IsScaleableOnX { get; set; } = true;
    public bool IsScaleableOnY { get; set; } = true;
    public bool IsScaleableOnZ { get; set; } = true;
    public bool IsUniformScale { get; set; }

    // The range of a new copy's random turn, in degrees, and of its random scale; 0 or less means none.
    public float RotationRndEulerX { get; set; } = -1;
    public float RotationRndEulerY { get; set; } = -1;
    public float RotationRndEulerZ { get; set; } = -1;
    public float UniformScaleRnd { get; set; } = -1;

    /// <summary>Without it, a copy keeps the template's sleeping-start flag whatever its record says.</summary>
    public bool IsRigidbodySleepingStartEditable { get; set; } = true;

    /// <summary>0 means no limit.</summary>
    public int MaxInstancesInLevel { get; set; }

    public ESnapType SnapType { get; set; }
    public LE_ObjectSnapPoint[] ObjectSnapPoints { get; set; } = [];

    /// <summary>The snap point by which this object is attached to another; -1 for none.</summary>
    public int RootSnapPointIndex { get; set; } = -1;

    public bool IsDrawSnapToObjectUI { get; set; } = true;
    public Vector3 SnapGridOffset { get; set; }
    public Vector3 SnapGridCellSize { get; set; } = new(10);

    /// <summary>Copies exist only while a camera is near; see <see cref="LevelStreaming"/>.</summary>
    public bool IsLevelStreaming { get; set; }

    public float LevelStreamingInstantiateDistance { get; set; } = 100;
    public float LevelStreamingDestroyDistance { get; set; } = 100;
    public float LevelStreamingInstantiateDistanceInEditor { get; set; } = 200;
    public float LevelStreamingDestroyDistanceInEditor { get; set; } = 200;

    /// <summary>A streamed copy comes back where it was when it went, not where its record put it.</summary>
    public bool IsTransformationCachedOnDestroyWhenLevelStreaming { get; set; } = true;

    /// <summary>Frames between distance tests.</summary>
    public int LevelStreamingUpdateFrequency { get; set; } = 15;
}
