namespace QuindleVimble.Client;

// The figures of what the frames paid for pictures, draw states and collections, one line each in the report.
internal sealed partial class AutoTour
{
    private readonly int _fullStart = GC.CollectionCount(2);
    private int _fullSeen = GC.CollectionCount(2);
    private int _fullInPlay;

    /// <summary>Notes whether the oldest generation was collected since the frame before, and whether in a level.</summary>
    private void CountFullCollections()
    {
        int full = GC.CollectionCount(2);
        if (full != _fullSeen && Root.InLevel)
            _fullInPlay += full - _fullSeen;
        _fullSeen = full;
    }

    private void NoteFigures()
    {
        Note($"largest upload {DrawFigures.LargestUpload / (double)Mebibyte:0.0} MB in a frame; "
            + $"draw states made ahead {DrawFigures.KindsMadeAhead}, met first in a frame {DrawFigures.KindsMetInFrames}");
        Note($"pictures held {PictureMemory.Held / Mebibyte} MB, at most {PictureMemory.MostHeld / Mebibyte} MB "
            + $"of a budget of {PictureMemory.Budget / Mebibyte} MB; pixels let go {PictureMemory.LetGoCount} times; "
            + $"longest trim {PictureMemory.LongestTrim * 1000:0.00} ms");
        Note($"gen-2 collections {GC.CollectionCount(2) - _fullStart}, in play {_fullInPlay}");
    }
}
