using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Finishes.Staging;

/// <summary>The few words that the stages are built from.</summary>
public static class Props
{
    /// <summary>Captions are set at this font size and then scaled to their height in the world.</summary>
    private const float CaptionFontSize = 100;

    private const float PlaqueHeight = 0.52f;

    extension(SceneObject owner)
    {
        /// <summary>Adds a child that shows a mesh, of plastic unless told otherwise.</summary>
        public SceneObject AddSolid(Mesh mesh, Color color, float x, float y, float z, Surface? surface = null) =>
            owner.AddChild("Solid", x, y, z).Showing(mesh, color, surface);

        /// <summary>Adds a block that things bounce off.</summary>
        public SceneObject AddBlock(Vector3 size, Color color, float x, float y, float z, float bevel = 0.15f)
        {
            var block = owner.AddSolid(Solids.Box(size.X, size.Y, size.Z, bevel), color, x, y, z, Surface.Matte);
            block.Add(Collider3D.Box(size));
            return block;
        }

        public SceneObject Showing(Mesh mesh, Color color, Surface? surface = null)
        {
            owner.Add(new MeshRenderer
            {
                Mesh = mesh,
                Color = color,
                Surface = surface ?? Surface.Plastic,
                SortingOrder = StageOrder.Solids,
            });
            return owner;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            owner.Transform.LocalRotation = Angles.Euler(x, y, z);
            return owner;
        }

        public SceneObject Scaled(float scale)
        {
            owner.Transform.LocalScale = new Vector3(scale);
            return owner;
        }

        public SceneObject Playing(AnimationClip clip)
        {
            owner.Add(new Animator(clip));
            return owner;
        }

        /// <summary>Adds a canvas that stands in the world, with so many world units to one of its own.</summary>
        public RectTransform AddCanvas(string name, int order, Vector3 position, float scale)
        {
            var canvas = RectTransform.Create(name, owner.Transform);
            (canvas.LocalPosition, canvas.LocalScale) = (position, new Vector3(scale));
            canvas.Add(new Canvas { SortingOrder = order });
            return canvas;
        }

        /// <summary>Adds a text whose font size is given in world units.</summary>
        public Label AddCaption(string text, float size, float x, float y, float z) => owner
            .AddCanvas("Caption", StageOrder.Captions, new Vector3(x, y, z), size / CaptionFontSize)
            .AddLabel("Text", text, TextStyle.Caption, CaptionFontSize);

        /// <summary>Adds a framed plate with a short text on it.</summary>
        public Label AddPlaque(string text, Color color, float width, float x, float y, float z)
        {
            var plaque = owner.AddChild("Plaque", x, y, z).Scaled(width);
            plaque.AddSolid(Solids.Box(1.08f, PlaqueHeight + 0.08f, 0.14f, bevel: 0.07f), Toy.Cream, 0, 0, 0.04f);
            plaque.AddSolid(Solids.Box(0.98f, PlaqueHeight - 0.02f, 0.14f, bevel: 0.07f), color, 0, 0, 0);
            return plaque.AddCaption(text, size: 0.34f, 0, 0.01f, -0.07f).Sized(250, 140);
        }

        /// <summary>Gives the object an effect that waits to be played, and that always faces the player.</summary>
        public ParticleSystem AddBurst(ParticleEffect effect)
        {
            owner.Add(new FacesCamera());
            return owner.Add(new ParticleSystem(effect) { PlaysOnEnable = false, SortingOrder = StageOrder.Particles });
        }

        /// <summary>Gives the object an effect that plays all the time.</summary>
        public void AddAmbience(ParticleEffect effect) =>
            owner.Add(new ParticleSystem(effect) { SortingOrder = StageOrder.Particles });
    }
}
