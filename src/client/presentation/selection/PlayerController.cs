namespace Tarvel.Presentation;

/// <summary>Turns a tap on the world into a selection, and the resting pointer into a highlight.</summary>
public sealed class PlayerController : Component
{
    private WorldPicker? picker;
    private bool isTap;
    private (Vector2 Pointer, Vector3 Camera) lastLook;

    public Actionable? CurrentSelected { get; private set; }

    /// <summary>What the pointer rests on.</summary>
    public Actionable? Hovered { get; private set; }

    /// <summary>When it is not empty, nothing else can be selected.</summary>
    public IReadOnlyList<Actionable> Selectables { get; private set; } = [];

    public bool MouseOverEnabled { get; set; } = true;

    public bool BlockInputsForTutorial { get; set; }

    public GameEvent OnEscapePressed { get; } = new();

    private WorldInput Input => field ??= InterfaceSurface.Of(App).World;
    private CameraController Rig => field ??= Scene.Require<CameraController>();
    private ActionOverlay Ring => field ??= Scene.Require<ActionOverlay>();

    public void UpdateSelectables(IReadOnlyList<Actionable> selectables) => Selectables = selectables;

    /// <summary>Selects what lies at a point of the screen, in pixels; empty ground clears the selection.</summary>
    public void InteractWithWorld(Vector2 screenPosition) => Select(picker?.At(screenPosition));

    /// <summary>Opens the ring on a field or building and brings it to the middle of the view.</summary>
    public void Select(Actionable? place)
    {
        if (place is not null && !CanSelect(place))
            return;
        CurrentSelected = place;
        Scene.Require<ActionWindowsManager>().CurrentSelected = place;
        if (place is null)
        {
            Ring.HideButtons();
            return;
        }

        place.PlaySelectSound();
        Ring.ShowButtons(place);
        Rig.MoveCameraToPosition(place.Owner.WorldPosition);
    }

    /// <summary>The same as a tap on the place itself, for the markers that stand over it.</summary>
    public void Tap(Actionable place)
    {
        if (!BlockInputsForTutorial && !Rig.IsMovingWithTuto && !Rig.TouchHasTravelled)
            Select(place);
    }

    protected override void OnCreate()
    {
        var farm = Scene.Require<FarmView>();
        farm.Built.AddListener(() => picker = new(farm.Stage!, Rig.Camera, [.. farm.Places.OfType<Field>()]));
        Scene.Require<VictoryDefeatManager>().onPlayVictoryCutScene.AddListener(() => MouseOverEnabled = false);
    }

    protected override void OnUpdate()
    {
        // Escape puts the ring away first, as a tap on open ground would, and pauses only when nothing is open; a lesson
        // that points into the ring keeps it.
        if (Input.WasPressed(Key.Escape) && Ring is { OverlayIsActive: true, HighlightedAction: null } && !BlockInputsForTutorial)
            Select(null);
        else if (Input.WasPressed(Key.Escape))
            OnEscapePressed.Invoke();
        if (picker is null)
            return;
        ReadTap();
        FollowPointer(picker);
    }

    private bool CanSelect(Actionable place) => place.CurrentAction is null && (Selectables.Count == 0 || Selectables.Contains(place));

    private void ReadTap()
    {
        if (BlockInputsForTutorial || !Rig.IsLive || Input.Touches.Count != 1)
        {
            isTap = false;
            return;
        }

        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            isTap = !touch.OverInterface;
        else if (touch.Phase == TouchPhase.Ended && isTap && !Rig.TouchHasTravelled && !Rig.IsMovingWithTuto)
            InteractWithWorld(touch.Position);
    }

    private void FollowPointer(WorldPicker world)
    {
        if (!MouseOverEnabled || BlockInputsForTutorial || !Rig.IsLive || Input.PointerOverInterface || Rig.Moving)
        {
            lastLook = default;
            Hover(null);
        }
        else if (lastLook != (Input.PointerPosition, Rig.Position))
        {
            lastLook = (Input.PointerPosition, Rig.Position);
            Hover(world.At(Input.PointerPosition) is { } place && CanSelect(place) ? place : null);
        }
    }

    private void Hover(Actionable? place)
    {
        if (place == Hovered)
            return;
        Hovered?.HighlightStateChange(false);
        Hovered = place;
        Hovered?.HighlightStateChange(true);
    }
}
