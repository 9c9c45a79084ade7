namespace Tarvel.Living;

/// <summary>A field's tractor: it comes out at each launch whose technique has an implement, works the field once, and is gone.</summary>
public sealed class TractorAnimatorController : Component
{
    private const float EntranceSeconds = .4f, ExitMetres = 4;

    private readonly Tractors tractors;
    private readonly PatrolAgent patrol;
    private readonly Vector2 finish;
    private readonly Puppet tractor;
    private readonly Model implement;
    private float secondsOut;

    private TractorAnimatorController(SceneObject body, Vector2[] passes, Tractors tractors)
    {
        (this.tractors, finish) = (tractors, passes[^1]);
        var agent = tractors.Embody(body, tractors.Arts[0], body.Scene!.Require<Stage>().Terrain);
        tractor = body.Get<Puppet>()!;
        patrol = body.Add(new PatrolAgent(agent, passes, RouteType.OneWay) { DoOnce = true });
        implement = body.AddChild("Implement").Add(new Model());
    }

    /// <summary>Gives a field its tractor, unless it is too small to turn in.</summary>
    public static void On(SceneObject body, Field field, FieldGround ground, Tractors tractors)
    {
        body.SetActive(false);
        if (tractors.Arts.Length > 0 && FieldPasses.Over(ground.Area.Shape, ground.RowDirection) is { Length: >= 2 } passes)
            field.onFieldEvent.AddListener(body.Add(new TractorAnimatorController(body, passes, tractors)).SetTractorAnimation);
    }

    /// <summary>Hitches an implement in place of the last; a name that is no model leaves the tractor bare.</summary>
    public void SetBackTrailer(ModelName backTrailer)
    {
        var art = ModelCatalog.Has(backTrailer.ToString()) ? ModelCatalog.Get(backTrailer.ToString()) : null;
        bool goesAlone = art is not null && tractors.selfPropelled.Contains(backTrailer);
        tractor.Become(goesAlone ? art! : App.CosmeticRandom.Pick<ModelArt>(tractors.Arts));
        implement.Mesh = goesAlone ? null : art?.Mesh;
    }

    // It grows out of the headland and shrinks into the far one, rather than blink.
    protected override void OnLateUpdate()
    {
        secondsOut += App.Time.Delta;
        float left = Vector2.Distance(Owner.Position.Flat(), finish);
        Owner.Scale = new(tractors.scale * Ease.Out.At(Math.Clamp(MathF.Min(secondsOut / EntranceSeconds, left / ExitMetres), .01f, 1)));
    }

    private void SetTractorAnimation(Launch launch)
    {
        if (launch.Action.ActionTechniques.Count == 0 || launch.Technique.BackTrailerTemplate.IsEmpty)
            return;
        SetBackTrailer(launch.Technique.BackTrailerTemplate);
        Log.Info($"{Name} started");
        Owner.SetActive(true);
        patrol.ResetPatrol();
        (secondsOut, Owner.Scale) = (0, new(tractors.scale));
        App.PlaySound(Sfx.Tractor);
    }
}
