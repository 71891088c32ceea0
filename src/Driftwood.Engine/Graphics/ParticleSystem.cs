/*
 * Steps a list of particles on each OnAnimate and hands them to the painter as sprites. Play opens
 * a pass by adding the burst to a running debt, which Emit raises by the rate and pays off in
 * whole particles. When the duration is over, Play opens the next pass if looping; otherwise the
 * remaining particles live out, and then IsPlaying drops and Stopped is raised. Positions are
 * relative to the object, so live particles move along with it.
 */
namespace Driftwood.Engine;

/// <summary>Emits small sprites that drift, fall and fade in its object's space.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private bool emitting;
    private float age;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: at 20 a second and steps of 0.03,
    /// 0.6 is owed, then 1.2, which yields one and leaves 0.2.
    /// </summary>
    private float owed;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each pass.</summary>
    public int Burst { get; set; }

    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The shortest and the longest life, in seconds.</summary>
    public Vector2 Life { get; set; } = Vector2.One;

    /// <summary>The size of the box, centred on the object, in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 MinVelocity { get; set; }

    public Vector2 MaxVelocity { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    public bool Fade { get; set; }

    public bool PlayOnActivate { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Raised when emission is over and the last particle has gone.</summary>
    public Signal Stopped { get; } = new();

    public void Play()
    {
        (IsPlaying, emitting, age) = (true, true, 0);
        // Adding keeps the fraction left over from the pass before.
        owed += Burst;
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        float delta = Time.Delta;
        // Moving comes before emitting, so a new particle is first painted where it was born, at
        // age 0.
        Move(delta);
        if (emitting)
        {
            Emit(delta);
        }
        else if (particles.Count == 0)
        {
            // Cleared before the signal, so that a listener can call Play again and have it hold.
            IsPlaying = false;
            Stopped.Invoke();
        }
    }

    internal override void Paint(Painter painter, in Placement place)
    {
        foreach (Particle p in particles)
        {
            // Full strength for the first half of life, then a straight fall: at age 1.5 of 2 it
            // is 2 * (1 - 0.75) = 0.5.
            float alpha = Fade ? Math.Min(1, 2 * (1 - (p.Age / p.Life))) : 1;
            Placement at = place with { Position = place.Position + (p.Position * place.Scale) };
            painter.DrawSprite(this, p.Sprite, p.Sprite.Size, at, Color with { A = Color.A * alpha });
        }
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => particles.Clear();

    private static Vector2 Between(Vector2 a, Vector2 b) => new(Rng.Range(a.X, b.X), Rng.Range(a.Y, b.Y));

    private void Move(float delta)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            Particle p = particles[i];
            Vector2 velocity = p.Velocity - new Vector2(0, Gravity * delta);
            particles[i] = p with { Position = p.Position + (velocity * delta), Velocity = velocity, Age = p.Age + delta };
        }

        // Particles that reach their life go before Paint runs, so the fade does not turn
        // negative.
        particles.RemoveAll(static p => p.Age >= p.Life);
    }

    private void Emit(float delta)
    {
        for (owed += Rate * delta; owed >= 1; owed--)
        {
            particles.Add(new Particle(
                Sprites[Rng.Range(0, Sprites.Count)],
                Between(-Area / 2, Area / 2),
                Between(MinVelocity, MaxVelocity),
                Rng.Range(Life.X, Life.Y)));
        }

        // Time is counted after emitting, so even a pass with no duration emits once.
        age += delta;
        emitting = age < Duration;
        if (!emitting && Loop)
        {
            // Restarts the age and adds the next burst, which comes out on the following step.
            Play();
        }
    }

    private readonly record struct Particle(Sprite Sprite, Vector2 Position, Vector2 Velocity, float Life, float Age = 0);
}
