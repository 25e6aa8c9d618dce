namespace Brindlecay.Engine;

public partial class SceneObject
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 worldMatrix;
    private bool isMatrixStale = true;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateMatrix();
        }
    }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateMatrix();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => localScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isMatrixStale)
                return worldMatrix;
            var local = Matrix3x2.CreateScale(localScale);
            if (localRotation != 0)
                local *= Matrix3x2.CreateRotation(localRotation * Numeric.DegreesToRadians);
            local.Translation = LocalPosition;
            worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            isMatrixStale = false;
            return worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. Scaled to nothing, the object has only its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>For a subclass whose <see cref="LocalPosition"/> changes without being set.</summary>
    protected void InvalidateMatrix()
    {
        // Below a stale object all is stale already: a child cannot work out its matrix without its parent's.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidateMatrix();
    }

    private void SetWorldMatrix(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var inverse))
            return;
        var local = world * inverse;
        var xAxis = new Vector2(local.M11, local.M12);
        var scaleX = float.CopySign(xAxis.Length(), localScale.X);
        if (scaleX != 0)
        {
            LocalRotation = MathF.Atan2(xAxis.Y / scaleX, xAxis.X / scaleX) * Numeric.RadiansToDegrees;
            LocalScale = new(scaleX, local.GetDeterminant() / scaleX);
        }
        LocalPosition = local.Translation;
    }
}
