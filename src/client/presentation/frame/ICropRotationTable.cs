namespace Tarvel.Presentation;

/// <summary>The view behind the menu bar's rotation button. It is no management window: it also opens over the market.</summary>
public interface ICropRotationTable
{
    void Open();
}
