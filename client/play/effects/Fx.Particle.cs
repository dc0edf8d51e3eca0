namespace QuindleVimble.Client;

internal sealed partial class Fx
{
    /// <summary>One sprite that flies, turns, changes size and fades over its life.</summary>
    private struct Particle(SpriteView sr, Color color, float life, Vector2 scale0, Vector2 scale1)
    {
        private float _age;

        public Particle(SpriteView sr, Color color, float life, float scale0, float scale1)
            : this(sr, color, life, new Vector2(scale0), new Vector2(scale1))
        {
        }

        public readonly SpriteView Sr => sr;
        public readonly Color Color => color;
        public readonly Vector2 Scale0 => scale0;

        /// <summary>Cells a second.</summary>
        public Vector2 Vel { get; set; }

        /// <summary>Degrees a second.</summary>
        public float Spin { get; init; }

        /// <summary>Added to the upward speed each second, so a falling particle's is negative.</summary>
        public float Gravity { get; init; }

        /// <summary>The share of its speed that it loses each second.</summary>
        public float Drag { get; init; }

        /// <summary>False once the particle's life is over.</summary>
        public bool Advance(float dt)
        {
            _age += dt;
            if (_age >= life || sr.IsGone)
                return false;

            float t = _age / life;
            Vel = (Vel + new Vector2(0, Gravity * dt)) * MathF.Max(0, 1 - Drag * dt);
            sr.Node.Position += Vel * dt;
            sr.Node.Rotation += Spin * dt;
            sr.Node.Scale = Vector2.Lerp(scale0, scale1, Ease.OutQuad(t));
            sr.Tint = color.WithAlpha((1 - t * t) * color.A);
            return true;
        }
    }
}
