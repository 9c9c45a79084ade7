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

    private static void Add(Actor actor, Timeline timeline, SceneObject troupe, Terrain terrain)
    {
        var body = troupe.AddChild(nameof(Actor));
        body.Scale = new(actor.scale);
        foreach (var placed in actor.models)
            BuildingPlot.Stand(placed, body, isStatic: false)?.CastsShadow = actor.altitude == default;

        // An actor never makes the film longer than its shots.
        float seconds = MathF.Min(actor.seconds, timeline.Duration - actor.start);
        float share = seconds < actor.seconds ? seconds / actor.seconds : 1;
        timeline.Cue(0, () => actor.Place(body, terrain, 0));
        timeline.Span(actor.start, seconds, progress => actor.Place(body, terrain, progress * share));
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
