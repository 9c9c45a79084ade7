namespace Tarvel.Choices;

/// <summary>Puts offers and results before the player one at a time, and keeps them back while scripted events run.</summary>
public sealed class ChoiceAgenda
{
    /// <summary>Raised when <see cref="CurrentOffer"/> changes. The turn cannot be passed while there is one.</summary>
    public readonly GameEvent onOfferChanged = new();

    public readonly GameEvent onResultChanged = new();

    /// <summary>Raised when nothing waits in either queue any more.</summary>
    public readonly GameEvent onStrategicChoiceDone = new();

    private readonly List<StrategicOffer> offers = [];
    private readonly Queue<StrategicChoiceHistory> results = [];

    public StrategicOffer? CurrentOffer { get; private set; }

    /// <summary>The option whose end is being announced.</summary>
    public StrategicChoiceHistory? CurrentResult { get; private set; }

    public bool IsOnHold { get; private set; }

    public void CloseResult()
    {
        if (CurrentResult is null)
        {
            return;
        }

        CurrentResult = null;
        onResultChanged.Invoke();
        ShowNextResult();
        if (CurrentResult is null)
        {
            AnnounceIfNothingWaits();
        }
    }

    internal void Add(StrategicOffer offer)
    {
        offers.Add(offer);
        ShowNextOffer();
    }

    internal void Add(StrategicChoiceHistory result)
    {
        results.Enqueue(result);
        ShowNextResult();
    }

    /// <summary>Shows an offer ahead of the queue and in spite of the hold.</summary>
    internal void ShowNow(StrategicOffer offer)
    {
        if (CurrentOffer is not null)
        {
            offers.Insert(0, CurrentOffer);
        }

        Withdraw(offer.Index);
        SetOffer(offer);
    }

    internal void Withdraw(int offerIndex) => offers.RemoveAll(waiting => waiting.Index == offerIndex);

    internal void CloseOffer()
    {
        SetOffer(null);
        ShowNextOffer();
        if (!IsOnHold && CurrentOffer is null)
        {
            AnnounceIfNothingWaits();
        }
    }

    internal void Hold(bool onHold)
    {
        IsOnHold = onHold;
        if (!onHold)
        {
            ShowNextOffer();
            ShowNextResult();
            AnnounceIfNothingWaits();
        }
    }

    private void ShowNextOffer()
    {
        if (!IsOnHold && CurrentOffer is null && offers is [var first, ..])
        {
            offers.RemoveAt(0);
            SetOffer(first);
        }
    }

    private void ShowNextResult()
    {
        if (!IsOnHold && CurrentResult is null && results.TryDequeue(out StrategicChoiceHistory? first))
        {
            CurrentResult = first;
            onResultChanged.Invoke();
        }
    }

    private void SetOffer(StrategicOffer? offer)
    {
        CurrentOffer = offer;
        onOfferChanged.Invoke();
    }

    private void AnnounceIfNothingWaits()
    {
        if (offers.Count == 0 && results.Count == 0)
        {
            onStrategicChoiceDone.Invoke();
        }
    }
}
