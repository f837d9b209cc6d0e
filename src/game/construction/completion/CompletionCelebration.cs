/*
 * Shows a timed banner, then bursts confetti from an emitter hung on the main camera. The two
 * steps pass nothing to each other, so either can be called alone, and a missing camera costs only
 * the confetti. Both read the public fields when called, so a changed value applies from the next
 * call. Derived classes supply the message and decide through Reports whether the steps are
 * logged.
 */
using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>Marks the end of a mission with a banner, and confetti that rains down in front of the camera.</summary>
public abstract class CompletionCelebration(string message) : Component
{
    static readonly Gradient ConfettiColors = new(
        new Colour(0.95f, 0.2f, 0.2f),
        new Colour(0.98f, 0.65f, 0.15f),
        new Colour(0.95f, 0.85f, 0.2f),
        new Colour(0.25f, 0.8f, 0.35f),
        new Colour(0.25f, 0.55f, 0.95f),
        new Colour(0.85f, 0.3f, 0.85f)
    );

    public string bannerMessage = message;
    public float bannerDurationSeconds = 5;
    public int confettiParticleCount = 200;
    public float confettiDistanceFromCamera = 5;
    public float confettiGravityModifier = 0.4f;
    public float confettiParticleLifetime = 3.5f;
    public float confettiParticleSize = 0.15f;

    string Site => this.NameBefore(nameof(CompletionCelebration));

    public virtual void Celebrate()
    {
        ShowBanner();
        PlayConfetti();
    }

    public void ShowBanner()
    {
        // Stays open until the method returns, so the banner is built within it; the class name is
        // passed only when this celebration reports.
        using var building = PrivacyUIKit.BuildingFor(Reports ? this.ClassName : null, "banner text");
        Announcements.Banner(Site, bannerMessage).Destroy(bannerDurationSeconds);
    }

    public void PlayConfetti()
    {
        if (Camera.Main is not { } camera)
        {
            this.Warn("no main camera found - skipping confetti burst.");
            return;
        }

        // The height of the view at the confetti's distance, from half the view angle. At 5 m and
        // 60 degrees it is 2 * 5 * tan(30), about 5.77 m; an aspect of 16:9 then gives a width of
        // about 10.26 m.
        float viewHeight = 2 * confettiDistanceFromCamera * MathF.Tan(camera.fieldOfView / 2 * Maths.ToRadians);
        float viewWidth = viewHeight * camera.Aspect;
        // As a child of the camera, the emitter follows its moves and turns. Each call adds
        // another one.
        var emitter = camera.Owner.AddChild($"{Site}CompletionConfetti", Vector3.UnitZ * confettiDistanceFromCamera);
        emitter.Add(Confetti(alongTopEdge: new(viewWidth, 0.1f, 0.1f), viewHeight)).Play();
        // Outlasts the particles by a second, 4.5 s by default, so that none is cut off while
        // still visible.
        emitter.Destroy(confettiParticleLifetime + 1);
        if (Reports)
            this.Note(
                $"confetti burst played - {confettiParticleCount} particles, visibleWidth={viewWidth:F2}m at "
                    + $"{confettiDistanceFromCamera:F2}m in front of camera."
            );
    }

    /// <summary>
    /// Whether a burst, and a banner without a font, are written to the log: only by the celebrations that wait for
    /// their site's end themselves.
    /// </summary>
    protected virtual bool Reports => false;

    /// <summary>
    /// Lifts the emitting box by half the view height, to the top edge. Particles stay opaque for
    /// 80% of their life, 2.8 s of the default 3.5 s, then fade out.
    /// </summary>
    ParticleSystem Confetti(Vector3 alongTopEdge, float viewHeight) =>
        new()
        {
            burst = confettiParticleCount,
            maxParticles = confettiParticleCount + 10,
            shape = new BoxEmitter(alongTopEdge) { Offset = Vector3.UnitY * viewHeight / 2, Scatter = 0.3f },
            lifetime = confettiParticleLifetime,
            speed = new(0.5f, 2),
            size = confettiParticleSize,
            startAngle = new(0, 360),
            spin = new(-180, 180),
            gravityModifier = confettiGravityModifier,
            startColour = ConfettiColors,
            alphaOverLife = new((0, 1), (0.8f, 1), (1, 0)),
        };
}
