namespace QuindleVimble.Artist;

/// <summary>Gives the coat at a mark of a mesh, where the surface has the given normal.</summary>
internal delegate Coat Coating(Vector3 mark, Vector3 normal);

/// <summary>What a surface looks like at one point.</summary>
/// <param name="Bump">The height of detail too fine for the mesh, in the world's units.</param>
/// <param name="Glow">How much light it gives of itself.</param>
/// <param name="Mirror">How much of its surroundings it reflects.</param>
internal readonly record struct Coat(Colour Colour, float Gloss, float Bump = 0, float Glow = 0, float Mirror = 0)
{
    /// <summary>What a modelled thing is made of; the land has none.</summary>
    public Material? Material { get; init; }

    public static Coat Mix(Coat a, Coat b, float share) => new(
        a.Colour.Mix(b.Colour, share),
        float.Lerp(a.Gloss, b.Gloss, share),
        float.Lerp(a.Bump, b.Bump, share),
        float.Lerp(a.Glow, b.Glow, share),
        float.Lerp(a.Mirror, b.Mirror, share));

    /// <summary>The paint of a model that is shown so many times its own size.</summary>
    public static Coating Of(Shape model, float scale) => (mark, _) =>
    {
        var skin = model.SkinAt(mark);
        var material = skin.Material ?? Materials.WhippedCream;
        float bump = scale * (material.Relief?.Invoke(skin.Point) ?? 0);
        return new Coat(material.ColourAt(skin.Point), material.Gloss, bump, material.Glow) { Material = material };
    };
}
