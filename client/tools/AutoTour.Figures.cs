namespace QuindleVimble.Client;

// The figures of what the frames paid for pictures, draw states and collections, one line each in the report.
internal sealed partial class AutoTour
{
    private readonly FullCollections _fullCollections = new() { InPlay = () => Root.InLevel };

    private void NoteFigures()
    {
        Note($"largest upload {DrawFigures.LargestUpload / (double)Mebibyte:0.00} MB in a frame; "
            + $"draw states made ahead {DrawFigures.KindsMadeAhead} in {DrawFigures.KindsMadeIn * 1000:0} ms, "
            + $"met first in a frame {DrawFigures.KindsMetInFrames}");
        Note($"pictures held {PictureMemory.Held / Mebibyte} MB, at most {PictureMemory.MostHeld / Mebibyte} MB "
            + $"of a budget of {PictureMemory.Budget / Mebibyte} MB; pixels let go {PictureMemory.LetGoCount} times; "
            + $"longest trim {PictureMemory.LongestTrim * 1000:0.00} ms");
        Note(_fullCollections.Summary);
        _fullCollections.Dispose();
    }
}
