namespace QuindleVimble.Client;

/// <summary>A short message that stays in front of any card for a moment and fades away.</summary>
internal sealed class VillageToast(Box plate) : Component, IAfterUpdate
{
    private const float Stay = 1.6f;
    private const float Fade = 0.5f;

    private readonly float _end = Clock.RealTime + Stay + Fade;

    public static VillageToast Raise(Box screen, string text)
    {
        var plate = Toast.Plate(screen, text, size: 44);
        plate.Position = new Vector2(0, -180);
        return plate.Add(new VillageToast(plate));
    }

    public void AfterUpdate()
    {
        plate.BringToFront();
        plate.Opacity = Maths.Clamp01((_end - Clock.RealTime) / Fade);
        if (Clock.RealTime >= _end)
            plate.Destroy();
    }
}
