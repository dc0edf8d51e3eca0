using System.Runtime.InteropServices;

namespace QuindleVimble.Client;

/// <summary>
/// The board's short-lived particles and the camera's shake, both in game time. Its node stays at the world's origin,
/// and its sprites are pooled, the pools filled at once: play makes no new ones, unless a burst outgrows a pool, and
/// then those sprites go once it has faded.
/// </summary>
internal sealed partial class Fx : Component, IUpdate
{
    private const float ShakeReach = 0.06f;
    private const float ShakeDecay = 20;

    /// <summary>Enough for the sparkle of a whole-board combination, in each of the two pools.</summary>
    private const int PooledSprites = 192;

    private readonly List<Particle> _live = new(512);
    private readonly Stack<SpriteView> _poolAdd = [];
    private readonly Stack<SpriteView> _poolAlpha = [];
    private Camera? _cam;
    private Vector2 _camBase;
    private Vector2 _camOffset;
    private float _shake;

    /// <summary>Multiplies the number of particles and the strength of shakes.</summary>
    public float Intensity { get; set; } = 1;

    public void Init(Camera camera)
    {
        _cam = camera;
        _camBase = camera.Node.WorldPosition;
        for (int i = 0; i < PooledSprites; i++)
        {
            Retire(NewSprite(additive: true));
            Retire(NewSprite(additive: false));
        }
    }

    /// <summary>Sets where the camera rests when nothing shakes it.</summary>
    public void SetCameraBase(Vector2 position) => _camBase = position;

    /// <summary>A stronger shake replaces a weaker one; a weaker one changes nothing.</summary>
    public void Shake(float amount) => _shake = MathF.Max(_shake, Intensity * amount);

    public void Update()
    {
        AdvanceParticles(Clock.Delta);
        ShakeCamera(Clock.Delta);
    }

    private void AdvanceParticles(float dt)
    {
        var particles = CollectionsMarshal.AsSpan(_live);
        for (int i = particles.Length - 1; i >= 0; i--)
        {
            if (particles[i].Advance(dt))
                continue;

            Retire(particles[i].Sr);
            particles[i] = _live[^1];
            _live.RemoveAt(_live.Count - 1);
        }
    }

    private void ShakeCamera(float dt)
    {
        if (_cam is null)
            return;

        if (dt > 0)
        {
            _camOffset = _shake > 0.001f ? ShakeReach * _shake * Dice.InDisc() : Vector2.Zero;
            _shake = Maths.Approach(_shake, 0, ShakeDecay * dt);
        }

        _cam.Node.WorldPosition = _camBase + _camOffset;
    }

    private void Spawn(Particle particle, Vector2 at, float rotation = 0)
    {
        particle.Sr.Node.Position = at;
        particle.Sr.Node.Rotation = rotation;
        particle.Sr.Node.Scale = particle.Scale0;
        particle.Sr.Tint = particle.Color;
        _live.Add(particle);
    }

    /// <summary>A sprite that adds light to what lies behind it.</summary>
    private SpriteView Light(Sprite sprite, int order) => Get(additive: true, sprite, order);

    private SpriteView Get(bool additive, Sprite sprite, int order)
    {
        if (!(additive ? _poolAdd : _poolAlpha).TryPop(out var view) || view.IsGone)
            view = NewSprite(additive);

        view.Node.Active = true;
        view.Sprite = sprite;
        view.Order = order;
        return view;
    }

    private SpriteView NewSprite(bool additive) => new Node(additive ? "fx+" : "fx", Node)
        .Add(new SpriteView { Material = additive ? CandyArt.AddMat : CandyArt.CandyMat });

    private void Retire(SpriteView view)
    {
        if (view.IsGone)
            return;

        var pool = view.Material == CandyArt.AddMat ? _poolAdd : _poolAlpha;
        if (pool.Count >= PooledSprites)
        {
            view.Node.Destroy();
            return;
        }

        view.Node.Active = false;
        pool.Push(view);
    }
}
