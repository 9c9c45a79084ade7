namespace Tarvel.Platform.World;

/// <summary>Animates a model by showing the meshes of a clip one after another, so that a figure stays one draw.</summary>
public sealed class Animator(Model model) : Component
{
    private Mesh[] clip = [];

    /// <summary>Rounds of the clip a second.</summary>
    public float Rate { get; private set; }

    /// <summary>How far through its round the clip is, from 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>Loops a clip, from the phase at which the last one stood.</summary>
    public void Play(Mesh[] frames, float rate)
    {
        (clip, Rate) = (frames, rate);
        Show();
    }

    /// <summary>Stays on the frame that lies a share of the way through a clip.</summary>
    public void Hold(Mesh[] frames, float share)
    {
        Phase = share;
        Play(frames, 0);
    }

    protected override void OnUpdate()
    {
        if (Rate == 0)
            return;
        Phase = (Phase + Rate * App.Time.Delta) % 1;
        Show();
    }

    private void Show() => model.Mesh = clip[Math.Clamp((int)(Phase * clip.Length), 0, clip.Length - 1)];
}
