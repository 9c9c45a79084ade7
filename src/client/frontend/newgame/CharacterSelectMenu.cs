/*
 * Lets the player pick a character on one page that serves two kinds of game. Each Set method
 * stores what playing and going back mean, then opens the page, which clears the earlier choice. A
 * card writes its index to the loader, and the biography, the selection mark and the play button
 * read the choice back from there.
 */
namespace Tarvel.Frontend;

/// <summary>The last step of a new game: which of the loaded scenario's characters to play, and whether to be taught.</summary>
public sealed class CharacterSelectMenu : MenuPage
{
    /// <summary>
    /// Nobody lies outside the list, so ElementAtOrDefault turns it into a null Chosen, which shows
    /// the hint and disables the play button.
    /// </summary>
    private const int Nobody = -1, MostWideCards = 4;

    private Action play = () => { }, back = () => { };
    private bool offersTutorial;
    /// <summary>
    /// Kept between openings, so the player's last wish stands when the page is shown again.
    /// </summary>
    private bool wantsTutorial = true;

    private IReadOnlyList<MainCharacter> Characters => Loader.SelectedScenarioCharacters();

    private MainCharacter? Chosen => Characters.ElementAtOrDefault(Loader.SelectedCharacterIndex);

    private bool IsCrowded => Characters.Count > MostWideCards;

    /// <summary>Opens the page for an ordinary game.</summary>
    public void SetFromScenarioMenu()
    {
        offersTutorial = Loader.CurrentScenario?.scenarioDataPrefab.Events.HasTutorial ?? false;
        (play, back) = (() => Loader.NewGame(offersTutorial && wantsTutorial), Scene.Require<ScenarioMenu>().Open);
        Open();
    }

    /// <summary>Opens the page for a lobby game, whose scenario the lobby has loaded and which the lobby starts.</summary>
    public void SetFromLobby(Action playAction, Action backAction)
    {
        (offersTutorial, play, back) = (false, playAction, backAction);
        Open();
    }

    protected override void OnOpening() => Loader.SelectedCharacterIndex = Nobody;

    protected override void GoBack()
    {
        Close();
        back();
    }

    protected override Widget Build() => WindowFrame.Window("characters.title", "Crew", close: null,
            Scroll(Columns(Characters.Select(Card)).Gap(IsCrowded ? 10 : Theme.Pad).Along(Align.Center), ScrollAxes.Horizontal).Grow(),
            Row(Body(() => Chosen is { } character ? character.Bio : "characters.hint").AlignCenter().Named("bio").Grow()).MinHeight(42),
            Row(
                BackButton(),
                Spacer(),
                offersTutorial ? TutorialSwitch() : null,
                MainButton("characters.play", play, icon: Glyph.Play).MinWidth(220).EnabledWhen(() => Chosen is not null)).Gap(Theme.Margin))
        .WithSubtitle(Loader.CurrentScenarioSelectParameters?.scenarioNameLocalized ?? default);

    private Button Card(MainCharacter character, int index) =>
        SelectMenuCharacter.Card(character, IsCrowded, () => Loader.SelectedCharacterIndex = index)
            .SelectedWhen(() => Chosen == character);

    private Toggle TutorialSwitch() =>
        CheckBox("characters.tutorial", () => wantsTutorial, on => wantsTutorial = on).Tooltip("characters.tutorial.tip");
}
