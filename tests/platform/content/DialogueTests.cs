/*
 * Walks a branching conversation through the dialogue manager and checks the self-test of its
 * jumps. The conversation is shared and static, while the variables it sets live in the manager,
 * so each new manager starts without them.
 */
using Tarvel.Platform.Dialogue;

namespace Tarvel.Tests.Content;

public class DialogueTests
{
    private static readonly Speaker Adviser = new() { Label = "adviser" };

    /// <summary>
    /// The first line is skipped until "met" is set. Asking why leads to "birds" and back to the
    /// question, where "told" then hides that answer.
    /// </summary>
    private static readonly Conversation Visit = new()
    {
        Speaker = Adviser,
        Lines =
        [
            new() { Say = "welcome back", If = "met" },
            new()
            {
                Say = "hedges?",
                Set = "met",
                Answers = [new() { Say = "why", Goto = "why", Unless = "told" }, new() { Say = "yes", Set = "agreed" }],
                Label = "ask",
            },
            new() { Say = "good", Goto = "end" },
            new() { Say = "birds", Label = "why", Set = "told", Goto = "ask" },
        ],
    };

    [Fact]
    public void AnswersBranchAndVariablesOutliveTheConversation()
    {
        var dialogue = new DialogueManager();
        List<string?> said = [];
        int ends = 0;
        dialogue.onLineChanged.AddListener(() => said.Add(dialogue.CurrentLine?.Say.Term));
        dialogue.StartConversation(Visit, () => ends++);

        DialogueAnswer why = dialogue.Answers[0];
        // Has no effect, because the question still waits for an answer.
        dialogue.Continue();
        dialogue.Answer(why);
        // The line is now "birds", which doesn't offer this answer, so the repeat is ignored.
        dialogue.Answer(why);
        dialogue.Continue();
        dialogue.Answer(Assert.Single(dialogue.Answers));
        dialogue.Continue();
        // The conversation is already over, so its callback must not run again.
        dialogue.Continue();
        dialogue.StartConversation(Visit);

        Assert.Equal(["hedges?", "birds", "hedges?", "good", null, "welcome back"], said);
        Assert.Equal(1, ends);
        Assert.True(dialogue.GetVariable("agreed"));
    }

    [Fact]
    public void AJumpToNowhereIsReported()
    {
        var report = new ContentReport();
        // Adds no fault, although "end" labels no line: that target closes the conversation.
        Visit.InitilizationTest(report);
        new Conversation { Speaker = Adviser, Lines = [new() { Say = "hello", Goto = "later" }] }.InitilizationTest(report);
        Assert.Equal(["No line is labelled 'later'"], report.Faults);
    }
}
