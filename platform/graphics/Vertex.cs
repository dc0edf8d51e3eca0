namespace QuindleVimble.Platform;

/// <summary>
/// A corner of a quad: screen pixels, texture fractions, a packed tint and two values for the shader.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Tint, Vector2 Values = default);
