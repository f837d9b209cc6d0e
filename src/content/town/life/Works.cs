/*
 * Fences a lot and gives its subclasses the means to fill it. Lay is the way in: it stores the
 * scenery, encloses the lot and calls the subclass's Furnish. The helpers sort what they are
 * given: Put adds fixed props, Ground draws flat marks, and Place adds live figures and machines
 * from templates. They all write to the stored scenery, so they work only once Lay has begun.
 */
using Tarrowind.Characters;
using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>A site on which another firm is at work. Places on it are metres east and north of its centre.</summary>
abstract class Works(Lot lot, string firm, Paint colour)
{
    /// <summary>Anything lower than this is driven over rather than bumped into.</summary>
    const float LowestObstacle = 0.85f;

    /// <summary>
    /// Null until Lay sets it, so a subclass must not call the helpers from its constructor.
    /// </summary>
    StaticScenery scenery = null!;

    public void Lay(StaticScenery into)
    {
        scenery = into;
        Enclose();
        Furnish();
    }

    /// <summary>
    /// Called once per Lay, after the fence, with the scenery ready for the helpers.
    /// </summary>
    protected abstract void Furnish();

    protected void Put(Prop prop, float east, float north, float yaw = 0, float scale = 1, float up = 0)
    {
        var bounds = prop.Mesh.Bounds;
        // Height is judged on the mesh's own bounds, before scale and up apply, so a shrunken heap
        // blocks the way just as a full-sized one does.
        scenery.Add(prop, At(east, north, up), yaw, scale, bounds.Max.Y > LowestObstacle ? bounds : null);
    }

    /// <summary>
    /// Spaces props evenly with one on each end: three from 12 to 14.6 stand at 12, 13.3 and 14.6.
    /// Needs a count of at least 2, since a single prop would divide zero by zero.
    /// </summary>
    protected void Row(Prop prop, Vector2 from, Vector2 to, int count, float yaw = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // The 1f forces a float division; in whole numbers all but the last would land on the
            // first place.
            var place = Vector2.Lerp(from, to, i / (count - 1f));
            Put(prop, place.X, place.Y, yaw);
        }
    }

    /// <summary>Draws on the ground, about the site's centre.</summary>
    protected void Ground(Action<MeshBuilder> drawing) => scenery.Flat(lot.Area, m =>
        {
            // Moves the origin to the lot's centre while drawing, so that marks use the same
            // coordinates as Put and Place.
            using (m.At(lot.Centre))
                drawing(m);
        });

    /// <summary>A ragged patch of gravel or mud.</summary>
    protected void Patch(Paint paint, float east, float north, Vector2 size) =>
        Ground(m => m.Spill(new(east, 0, north), size, paint));

    protected void Ruts(Vector2 from, Vector2 via, Vector2 to) =>
        Ground(m => m.TyreMarks(from.AtHeight(0), via.AtHeight(0), to.AtHeight(0)));

    /// <summary>
    /// Passes no bounds, unlike Put, so anything solid must bring its own collider, as
    /// WorkingPlant's machines do.
    /// </summary>
    protected void Place(Template template, float east, float north, float yaw = 0, float up = 0) =>
        scenery.Live(template, At(east, north, up), yaw);

    /// <summary>Someone who works and now and then wipes the sweat off.</summary>
    protected void Toiling(Template worker, float east, float north, float yaw, float up = 0) =>
        Place(
            With(worker, () => new WorkerAnimationCycle { workingDurationMin = 10, workingDurationMax = 30 }),
            east,
            north,
            yaw,
            up
        );

    protected void Pacing(float east, float north, float yaw) =>
        Place(
            With(Figures.Foreman, () =>
                new AmbientPacingCharacter { workerAnimatorController = Figures.WorkerController }
            ),
            east,
            north,
            yaw
        );

    /// <summary>The foreman and a worker, face to face.</summary>
    protected void Conferring(float east, float north)
    {
        // They stand 1.2 m apart. Straight at each other would be 90 and 270; both turn 15 degrees
        // to the south, which opens the pair to view from that side.
        Place(With(Figures.Foreman, Talking), east - 0.6f, north, yaw: 105);
        Place(With(Figures.Signaller, Talking), east + 0.6f, north, yaw: 255);

        static Component Talking() =>
            new AmbientStationaryAnimation
            {
                workerAnimatorController = Figures.WorkerController,
                animationStateName = Figures.Talking,
            };
    }

    /// <summary>A cabin that faces south, with a toilet and a generator to the east of it.</summary>
    protected void Compound(float east, float north)
    {
        // Centred east of the cabin and a little south, to reach under the toilet and generator as
        // well.
        Patch(Palette.Gravel, east + 2, north - 1.2f, new(14, 8));
        Put(SiteProps.Cabin, east, north, yaw: 180);
        Put(SiteProps.Toilet, east + 4.4f, north + 0.4f, yaw: 180);
        Put(SiteProps.Generator, east + 6.2f, north + 0.4f, yaw: 170);
    }

    /// <summary>Lines the lot's hole with earth, and sets an excavator to work at its southern end.</summary>
    protected void Excavation(Template excavator, float standOff, float depth)
    {
        // The lot must have at least one hole, and only the first is used.
        var hole = lot.Holes[0];
        scenery.Flat(hole, m => m.OpenCut(hole, lot.Level, depth));
        // The cut is only drawn, so a box one metre high over the whole opening keeps it from
        // being walked into.
        scenery.Solid(hole.Between(lot.Level, lot.Level + 1));
        // Stands back from the southern edge and gets no yaw, so it faces north, over the hole.
        scenery.Live(excavator, hole.MiddleOf(Compass.South).AtHeight(lot.Level) - Vector3.UnitZ * standOff);
    }

    /// <summary>
    /// Runs both functions on each use, so no two figures share a habit. Add returns the component,
    /// and Owner leads back to the figure.
    /// </summary>
    static Template With(Template figure, Func<Component> habit) => () => figure().Add(habit()).Owner;

    Vector3 At(float east, float north, float up) => lot.At(east, north) + Vector3.UnitY * up;

    void Enclose()
    {
        // Sets the fence 0.8 m inside the lot's edge on every side.
        var size = lot.Area.Size - new Vector2(1.6f);
        // Indexed by Compass, so the order must stay north, east, south, west: a gate to the south
        // gives Sides.Back.
        Sides[] sides = [Sides.Front, Sides.Right, Sides.Back, Sides.Left];
        foreach (var (from, to) in SiteFence.Runs(lot.Centre, size, new Gate(sides[(int)lot.GateSide], Lot.GateWidth)))
        {
            var run = SiteFence.BoundsOf(from, to);
            scenery.Draw(run, m => m.Fence(from, to, colour));
            scenery.Solid(run);
        }

        // Turns offsets to suit the gate: x runs along the fence, and negative z leads into the
        // lot.
        var gate = Turn.Y(lot.GateSide.Yaw);
        scenery.Add(
            MeshBuilder.Build(NameBoard),
            lot.Gate + gate.Apply(new(Lot.GateWidth / 2 + 5, 0, -1.3f)),
            lot.GateSide.Yaw
        );
        foreach (float side in new[] { -1, 1 })
            scenery.Add(SiteProps.Cone, lot.Gate + gate.Apply(new(side * (Lot.GateWidth / 2 - 0.5f), 0, -0.6f)));
    }

    void NameBoard(MeshBuilder m)
    {
        const float letterHeight = 0.7f;
        // Grows with the name and leaves half a metre at either end: a name 4 units wide gives 2.8
        // + 1 = 3.8 m.
        float width = Lettering.WidthOf(firm) * letterHeight + 1;
        m.Mirrored(() => m.Post(new(width / 2 - 0.4f, 0, -0.12f), 0.14f, 3.3f, Palette.Timber));
        m.Box(new(0, 2.8f, 0), new(width, 1.3f, 0.1f), colour);
        // Sits just proud of the board, whose face is at 0.05, so that the two do not flicker.
        m.Letters(firm, new(0, 2.8f, 0.09f), letterHeight, Palette.White);
    }
}
