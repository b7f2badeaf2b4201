using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and its place among
/// its siblings. Rotation is about z (degrees, counter-clockwise) plus a turn about y, used only
/// as a mirror: 180 flips the object left to right.
/// </summary>
public sealed class Transform : Component
{
    internal Transform? _parent;
    // a copy gets a list of its own (see CloneShallow)
    internal List<Transform> _children = new();

    private Vector3 _localPosition = Vector3.Zero, _localEulerAngles = Vector3.Zero, _localScale = Vector3.One;
    // the world matrix is read far more often than it changes (drawing, hit tests, positions):
    // it is kept until this transform or one above it moves. A dirty transform has only dirty
    // transforms below it, so marking stops where it finds one already dirty.
    private Affine2D _world;
    private float _worldZ;
    private bool _worldDirty = true;

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkWorldDirty(); }
    }

    /// <summary>x is ignored; y mirrors (cos y scales x); z rotates.</summary>
    public Vector3 localEulerAngles
    {
        get => _localEulerAngles;
        set { _localEulerAngles = value; MarkWorldDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkWorldDirty(); }
    }

    /// <summary>This transform and all below it must recompute their world matrices.</summary>
    internal void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkWorldDirty();
    }

    private void RefreshWorld()
    {
        if (!_worldDirty) return;
        if (_parent == null) { _world = LocalMatrix; _worldZ = _localPosition.Z; }
        else
        {
            _parent.RefreshWorld();
            _world = _parent._world * LocalMatrix;
            _worldZ = _localPosition.Z + _parent._worldZ;
        }
        _worldDirty = false;
    }

    public Transform? parent => _parent;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> children => _children;
    public Transform root => _parent == null ? this : _parent.root;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.SceneRootIndex();

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) { gameObject.SetRootIndex(index); return; }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        gameObject.scene?.ShapeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>The local matrix: translate, mirror about y, rotate about z, scale.</summary>
    public Affine2D LocalMatrix
    {
        get
        {
            var mirror = MathF.Cos(localEulerAngles.Y * MathF.PI / 180f);
            if (MathF.Abs(mirror) < 1e-6f) mirror = 0f;
            return Affine2D.Translation(localPosition.X, localPosition.Y)
                 * Affine2D.Scale(mirror, 1f)
                 * Affine2D.Rotation(localEulerAngles.Z)
                 * Affine2D.Scale(localScale.X, localScale.Y);
        }
    }

    public Affine2D WorldMatrix
    {
        get { RefreshWorld(); return _world; }
    }

    private float WorldZ
    {
        get { RefreshWorld(); return _worldZ; }
    }

    public Vector3 position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.tx, m.ty, WorldZ);
        }
        set
        {
            if (_parent == null) { localPosition = value; return; }
            var p = _parent.WorldMatrix.Inverse().Apply(new Vector2(value.X, value.Y));
            localPosition = new Vector3(p.X, p.Y, value.Z - _parent.WorldZ);
        }
    }

    /// <summary>World rotation about z in degrees (mirroring counted as a y turn).</summary>
    public Vector3 eulerAngles
    {
        get
        {
            // each matrix turns then mirrors; a parent's turn seen through a mirror below it runs backwards
            var y = localEulerAngles.Y; var z = localEulerAngles.Z;
            for (var p = _parent; p != null; p = p._parent)
            {
                z = IsMirror(y) ? z - p.localEulerAngles.Z : z + p.localEulerAngles.Z;
                y += p.localEulerAngles.Y;
            }
            return new Vector3(0, Normalize(y), Normalize(z));
        }
        set
        {
            if (_parent == null) { localEulerAngles = value; return; }
            var pe = _parent.eulerAngles;
            var y = Normalize(value.Y - pe.Y);
            localEulerAngles = new Vector3(0, y, Normalize(IsMirror(y) ? value.Z + pe.Z : value.Z - pe.Z));
        }
    }

    /// <summary>Product of the scales up the chain (what the object looks like on screen).</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 right => Dir(new Vector2(1, 0));
    public Vector3 up => Dir(new Vector2(0, 1));

    private Vector3 Dir(Vector2 v)
    {
        var w = WorldMatrix.ApplyVector(v);
        var len = w.Length();
        return len == 0 ? Vector3.Zero : new Vector3(w.X / len, w.Y / len, 0);
    }

    /// <summary>Moves along the object's own axes (rotation and mirroring, not scale).</summary>
    public void Translate(float x, float y, float z = 0f)
    {
        var d = right * x + up * y;
        position += new Vector3(d.X, d.Y, z);
    }

    /// <summary>Moves in world axes.</summary>
    public void TranslateWorld(float x, float y, float z = 0f) => position += new Vector3(x, y, z);

    /// <summary>Turns about the object's z axis by degrees.</summary>
    public void Rotate(float z) => localEulerAngles = localEulerAngles with { Z = Normalize(localEulerAngles.Z + z) };

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this || (newParent != null && newParent.IsChildOf(this)))
            throw new InvalidOperationException("a transform cannot become a child of itself");
        var worldPos = position; var worldRot = eulerAngles; var worldScale = lossyScale;
        gameObject.Reparent(newParent);
        if (worldPositionStays)
        {
            position = worldPos;
            eulerAngles = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p._parent) if (p == other) return true;
        return false;
    }

    /// <summary>A direct child by exact name, or a path "A/B".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current._children) if (!c.IsDestroyed && c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    internal override Component CloneShallow()
    {
        var t = (Transform)base.CloneShallow();
        // the cloner rebuilds the hierarchy
        t._children = new List<Transform>();
        t._parent = null;
        t._worldDirty = true;
        return t;
    }

    private static bool IsMirror(float turnY) => MathF.Cos(turnY * MathF.PI / 180f) < 0;

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f) d -= 360f;
        if (d <= -180f) d += 360f;
        return d;
    }
}
