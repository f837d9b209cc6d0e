using Tarrowind.Audio;
using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>What nearly every site adds to its object, which stands at the world's origin.</summary>
public static class SiteParts
{
    /// <summary>A plot with its topsoil scraped off.</summary>
    public static readonly Paint Stripped = Palette.Dirt.MixedWith(Palette.Soil, 0.3f);

    /// <summary>Gives tape stripes that can be told apart from the camera's height, where finer ones blur to olive.</summary>
    public static T InBoldStripes<T>(this T marker)
        where T : CautionTapeAreaMarker
    {
        (marker.stripeWorldSize, marker.textureResolution, marker.groundHeightPadding) = (4, 256, 0.05f);
        return marker;
    }

    extension(SceneObject site)
    {
        /// <summary>The ground over a hole in the lot, in the lot's own paint unless given another.</summary>
        public MeshRenderer AddCover(Lot lot, Rect hole, Paint? paint = null)
        {
            var local = Rect.Around(Vector2.Zero, hole.Size);
            var ground = MeshBuilder.Build(m => m.Land(local, paint ?? lot.Surface ?? Palette.Dirt, level: 0));
            var cover = site.AddChild("SiteGround", hole.Centre.AtHeight(lot.Level));
            return cover.Add(new MeshRenderer(ground) { CastsShadows = false });
        }

        /// <summary>The clatter of the site, for its rules to start and stop.</summary>
        public PositionalWorkAudio AddWorkAudio(Lot lot) =>
            site.AddChild("WorkAudio", lot.Centre).Add(SiteSounds.WorkAudio());

        /// <summary>A mixer truck that pours for this site alone. Park it out of range, or it will pour unprompted.</summary>
        public void AddOwnMixer(Vector3 position, float yaw, params ReadOnlySpan<ProximityPourSequence> pours)
        {
            var mixer = site.Place(Fleet.ConcreteMixerTruck, position, yaw)
                .GetInChildren<ConcreteMixerPourAnimation>()!;
            mixer.isMissionTruck = true;
            foreach (var pour in pours)
                mixer.Owner.Add(pour);
        }

        /// <summary>Stands a model with its colliders on a point.</summary>
        public SceneObject Stand(string name, Building model, Vector3 position = default, float yaw = 0) =>
            site.Place(() => model.Build(name), position, yaw);

        /// <summary>Stands a building that the rules reveal, from under whose eaves any machine is moved as it appears.</summary>
        public SceneObject Raise(string name, Building model, Vector3 position = default, float yaw = 0)
        {
            var building = site.Stand(name, model, position, yaw);
            building.Get<KeepsMachinesOut>()!.outline = model.Mesh.Bounds;
            return building;
        }

        /// <summary>A group with a child for each mesh.</summary>
        public SceneObject AddPieces(string name, IEnumerable<Mesh> pieces)
        {
            var group = site.AddChild(name);
            foreach (var mesh in pieces)
                group.Part("Piece", mesh);
            return group;
        }

        /// <summary>A group whose children rise into place as the rules show them.</summary>
        public SceneObject AddRisingPieces(string name, IEnumerable<Mesh> pieces)
        {
            var group = site.AddPieces(name, pieces);
            foreach (var piece in group.Children)
                piece.Add(new RiseIntoPlace());
            return group;
        }

        /// <summary>A group of figures, each given by its place and its heading.</summary>
        public SceneObject AddCrew(string name, params ReadOnlySpan<(Template Figure, Vector3 Foot, float Yaw)> crew)
        {
            var group = site.AddChild(name);
            foreach (var (figure, foot, yaw) in crew)
                group.Place(figure, foot, yaw);
            return group;
        }
    }

    extension(Lot lot)
    {
        /// <summary>The heading that turns a model's front, its +z, to the street.</summary>
        public float FrontYaw => lot.GateSide.Yaw;

        /// <summary>The level part of the lot as a model sees it that stands on its centre and faces the street.</summary>
        public Rect LocalArea => lot.ToLocal(lot.LevelArea);

        public Rect ToLocal(Rect area) =>
            Areas.Joining(lot.ToLocal(area.Min.AtHeight(0)).OnMap(), lot.ToLocal(area.Max.AtHeight(0)).OnMap());

        public Vector3 ToLocal(Vector3 world) => Turn.Y(-lot.FrontYaw).Apply(world - lot.Centre);
    }
}
