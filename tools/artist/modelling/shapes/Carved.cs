/*
 * Combines two distances with a smooth maximum, the tool's being negated unless its inside is
 * kept.
 */
namespace QuindleVimble.Artist;

/// <summary>What is left of a body outside a tool, or inside it.</summary>
internal sealed class Carved(Shape body, Shape tool, float softness, bool keepInside)
    : Shape(keepInside ? body.Bounds.Within(tool.Bounds) : body.Bounds, MathF.Min(body.Stride, tool.Stride))
{
    public override float Distance(Vector3 p, float reach)
    {
        float distance = body.Distance(p, reach + softness);
        // The tool can only raise the result, so it is not asked once the body alone reaches the
        // limit.
        return distance >= reach ? distance : Maths.SmoothMax(distance, ToolDistance(p, distance), softness);
    }

    public override Skin SkinAt(Vector3 p)
    {
        float distance = body.Distance(p);
        // On the cut face the tool's paint wins, if it has any.
        return ToolDistance(p, distance) > distance && tool.SkinAt(p) is { Material: not null } skin
            ? skin
            : body.SkinAt(p);
    }

    private float ToolDistance(Vector3 p, float bodyDistance) =>
        keepInside ? tool.Distance(p) : -tool.DistanceWithin(p, softness - bodyDistance);
}
