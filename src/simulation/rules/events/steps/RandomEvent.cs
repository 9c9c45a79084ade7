namespace Tarvel.Events;

/// <summary>Goes on with one of its steps, drawn by lot. Probabilities that add up to less than 1 leave room for nothing.</summary>
public sealed class RandomEvent : ScenarioEvent
{
    public float[] probabilities = [];

    public ScenarioEvent[] Events { get; init; } = [];

    public override void Trigger()
    {
        float draw = App.Random.NextSingle();
        float reached = 0;
        for (int i = 0; i < probabilities.Length; i++)
        {
            reached += probabilities[i];
            if (draw < reached)
            {
                EventToTrigger = Events.ElementAtOrDefault(i);
                break;
            }
        }

        Done();
    }

    public override void InitilizationTest(ContentReport report)
    {
        if (probabilities.Length < Events.Length || probabilities.Any(chance => chance < 0) || probabilities.Sum() > 1.001f)
        {
            report.Fault($"{Name} needs a probability for each of its events, and they cannot add up to more than 1");
        }
    }
}
