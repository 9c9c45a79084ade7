namespace Tarvel.Films;

/// <summary>Plays a film on a set: it moves a camera of its own, the light and the actors, and knows which shot is on.</summary>
public sealed class VideoPlayer : Component
{
    private const float FieldOfView = 34;

    private Timeline? timeline;
    private SceneObject? troupe;

    /// <summary>Null until a film is prepared.</summary>
    public Stage? Stage { get; private set; }

    public Shot? Shot { get; private set; }

    public bool IsLooping { get; init; }

    public bool IsPlaying => Director.IsPlaying;

    public float Time => Director.Time;

    public float SecondsLeft => (timeline?.Duration ?? 0) - Time;

    public GameEvent ShotChanged { get; } = new();

    public GameEvent LoopPointReached => Director.Finished;

    private Director Director => field ??= Owner.Add(new Director());

    /// <summary>Shows a film's first picture on a set whose stage is already in a scene.</summary>
    public void Prepare(Film film, Scenery set)
    {
        var stage = Stage = set.Stage;
        troupe?.Destroy();
        troupe = stage.Owner.AddChild(film.Name);
        stage.Camera = troupe.AddChild(nameof(Camera)).Add(new Camera { FieldOfView = FieldOfView });

        timeline = new();
        foreach (var shot in film.shots)
            Add(shot, timeline, set);
        foreach (var actor in film.actors)
            Add(actor, timeline, troupe, stage.Terrain);
        Play();
        Stop();
    }

    public void Play() => Director.Play(timeline ?? throw new InvalidOperationException("No film is prepared"));

    public void Stop() => Director.Stop();

    protected override void OnCreate()
    {
        if (IsLooping)
            LoopPointReached.AddListener(Play);
    }

    private void Add(Actor actor, Timeline timeline, SceneObject troupe, Terrain terrain)
    {
        var body = troupe.AddChild(nameof(Actor));
        body.Scale = new(actor.scale);
        Puppet[] puppets = [.. actor.models.Select(placed => Embody(placed, body, castsShadow: !actor.Flies)).OfType<Puppet>()];

        // An actor never makes the film longer than its shots.
        float seconds = MathF.Min(actor.seconds, timeline.Duration - actor.start);
        float share = seconds < actor.seconds ? seconds / actor.seconds : 1;
        timeline.Cue(0, () => Show(0, isMoving: false));
        timeline.Span(actor.start, seconds, progress => Show(progress * share, isMoving: progress < 1));

        void Show(float progress, bool isMoving)
        {
            actor.Place(body, terrain, progress);
            actor.Pose(puppets, progress, isMoving);
        }
    }

    private Puppet? Embody(PlacedModel placed, SceneObject body, bool castsShadow)
    {
        string name = placed.Model.ToString();
        if (!ModelCatalog.Has(name))
        {
            Log.Warning($"No model is named {name}");
            return null;
        }

        var piece = body.AddChild(name);
        (piece.Position, piece.Rotation) = (placed.Offset.AtHeight(0), new(0, placed.Heading, 0));
        var puppet = Puppet.On(piece, ModelCatalog.Get(name), 1);
        piece.Get<Model>()!.CastsShadow = castsShadow;
        return puppet;
    }

    private void Add(Shot shot, Timeline timeline, Scenery set)
    {
        var (first, last) = (shot.mood.LookOver(set.Landscape), (shot.turnsTo ?? shot.mood).LookOver(set.Landscape));

        // The sun keeps its place through a shot, so that the shadows are cast once.
        last.Sun = last.Sun with { Elevation = first.Sun.Elevation, Azimuth = first.Sun.Azimuth };
        timeline.Span(timeline.Duration, shot.seconds, progress =>
        {
            // Half eased: the camera is already moving at the cut.
            CameraMark.Lerp(shot.from, shot.to, (progress + Ease.InOut.At(progress)) / 2).Place(set.Stage.Camera!, set.Stage.Terrain);
            set.Stage.Look.Blend(first, last, Ease.InOut.At(progress));
            if (Shot == shot)
                return;
            Shot = shot;
            ShotChanged.Invoke();
        });
    }
}
