namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>The camera's stations. It sways a little at each, and glides from one to the next on a trigger.</summary>
internal static class YardCamera
{
    private const float DesignFieldOfView = 42;
    private const float SecondsGliding = 0.8f;
    private const string Home = "Home";

    private static readonly Station Title = new("StartPanel", new(-7.5f, 3.9f, -18), new(-4.6f, 4.95f, 4));
    private static readonly Station Main = new(Home, new(0, 4.7f, -13.4f), new(0, 2.5f, 0));
    private static readonly Station Departure = Station.At(
        "GoToLevelScene",
        Corner.Roles,
        new(0.9f, 1.2f, -4.2f),
        1.6f
    );
    private static readonly Station[] Screens =
    [
        Station.At("SelectRole", Corner.Roles, new(0, 2.1f, -5.6f), 1.45f),
        Station.At("SelectWeapon", Corner.Weapons, new(0, 1.95f, -4), 1.5f),
        Station.At("EnemyTitle", Corner.Bestiary, new(0, 2.3f, -3.3f), 1.45f),
        Station.At("MoneyTask", Corner.Bounties, new(0, 1.9f, -5.8f), 1.4f),
        Station.At("Title", Corner.Statistics, new(0, 1.8f, -4.8f), 1.35f),
    ];

    private static readonly AnimationGraph Graph = new(
        "YardCamera",
        new GraphLayer(
            [.. new[] { Title, Main, Departure }.Concat(Screens).Select(station => station.State)],
            [
                Transition.To(Home).On("Idle").Over(0),
                Transition.To(Home).On("Start").Over(1.3f),
                Transition.To(Title.Name).On("Back").Over(1.3f),
                Transition.To(Departure.Name).On(Departure.Name).Over(1.2f),
                // The ways back come first, so that of two triggers set together the way out is taken last.
                .. Screens.Select(screen => Transition.To(Home).On("Back" + screen.Name).Over(SecondsGliding)),
                .. Screens.Select(screen => Transition.To(screen.Name).On(screen.Name).Over(SecondsGliding)),
            ]
        )
    );

    public static void AddTo(SceneObject scene)
    {
        SceneObject eye = scene.AddChild("Main Camera", Title.From);
        eye.LookAt(Title.Subject);
        eye.Tag = HubTags.Camera;
        Camera camera = eye.Add(
            new Camera
            {
                FieldOfView = DesignFieldOfView,
                Far = Dusk.Horizon * 1.6f,
                Layers = Layers.Scene,
            }
        );
        eye.Add(new Lens(camera));
        eye.Add(new Ear());
        eye.Add(new AnimationMachine(Graph));
    }

    private sealed record Station(string Name, Vector3 From, Vector3 Subject)
    {
        public GraphState State =>
            new(
                Name,
                Clip.Cycle(18, Swayed(0, 0), Swayed(1, 0.4f), Swayed(0, 0.6f), Swayed(-1, 0.3f)) with
                {
                    IsAbsolute = true,
                }
            );

        public static Station At(string name, Corner corner, Vector3 from, float subjectHeight) =>
            new(name, corner.At(from.X, from.Y, from.Z), corner.At(0, subjectHeight, 0));

        private Pose Swayed(float right, float up)
        {
            Vector3 sway = Rotations.Look(Subject - From).Turn(new(right, up, 0));
            return Pose.Looking(From + sway * Vector3.Distance(From, Subject) * 0.018f, Subject);
        }
    }

    // Widens the view on a narrow screen just as the overlays shrink, so that the yard stays lined up with them. Like a
    // level's camera, it darkens its corners only at high quality, which alone pays for drawing the yard aside first.
    private sealed class Lens(Camera camera) : Component
    {
        protected override void OnLateFrame()
        {
            camera.Vignette = World.View.Quality == QualityLevel.High;
            float taller = World.Host.ScreenSize.Y / Overlay.Scale / Overlay.DesignSize.Y;
            float half = MathF.Atan(MathF.Tan(DesignFieldOfView / 2 * Rotations.DegreesToRadians) * taller);
            camera.FieldOfView = 2 * half * Rotations.RadiansToDegrees;
        }
    }
}
