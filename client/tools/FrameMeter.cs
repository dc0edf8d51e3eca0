namespace QuindleVimble.Client;

/// <summary>
/// Keeps the average and the worst of the frame times, and picks out the frames that a player would feel.
/// </summary>
internal sealed class FrameMeter
{
    private const int StartUpFrames = 30;
    private const float HitchSeconds = 0.05f;

    private int _frames;
    private float _frameTime;
    private float _worst;
    private int _gcCount = GC.CollectionCount(0);
    private bool _skip;

    public string Summary =>
        $"avg frame {_frameTime * 1000 / Math.Max(1, _frames):0.0} ms, worst {_worst * 1000:0.0} ms, {_frames} frames";

    /// <summary>Whether the frame counted last is the worst so far.</summary>
    public bool LastWasWorst { get; private set; }

    /// <summary>Whether garbage was collected in the frame counted last.</summary>
    public bool LastCollected { get; private set; }

    /// <summary>Leaves out the next frame, which the measuring itself has made long.</summary>
    public void SkipNext() => _skip = true;

    /// <summary>Counts a frame. For a hitch, tells its length in milliseconds.</summary>
    public float? Count(float seconds)
    {
        LastWasWorst = false;
        if (_skip)
        {
            _skip = false;
            return null;
        }

        int collections = GC.CollectionCount(0);
        LastCollected = collections != _gcCount;
        _gcCount = collections;
        _frameTime += seconds;
        if (++_frames <= StartUpFrames)
            return null;

        LastWasWorst = seconds > _worst;
        _worst = MathF.Max(_worst, seconds);
        return seconds > HitchSeconds ? seconds * 1000 : null;
    }
}
