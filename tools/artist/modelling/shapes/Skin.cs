namespace QuindleVimble.Artist;

/// <summary>What a surface is painted with, and the point as it lay when the paint went on.</summary>
internal readonly record struct Skin(Material? Material, Vector3 Point);
