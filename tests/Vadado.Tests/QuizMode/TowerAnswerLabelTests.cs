/*
 * Checks how the tower question screen puts a question's two answers on its buttons, and the
 * shuffle behind the question order. The label tests load the question scene, write a question
 * into `QLabel` by hand, call `Method.No1AnswerLabelSet` and read the two button texts back. No
 * stage is started, so the question on screen is the one the test chose.
 */
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.UI;

namespace Vadado.Tests.QuizMode;

public sealed class TowerAnswerLabelTests : TowerTestBase
{
    private static readonly string[] Buttons = ["AnsButton1", "AnsButton2"];

    /// <summary>
    /// Reads the buttons again on each access, so a loop sees the labels as they stand after the
    /// latest call.
    /// </summary>
    private string[] Labels => [.. Buttons.Select(Host.TextOf)];

    [Fact]
    public void A_question_asked_twice_in_the_bank_still_gets_its_two_different_answers()
    {
        Host.LoadScene(SceneNames.Quiz);
        // The expected pair is taken from the first of the repeated rows. Both sides are sorted
        // before comparing, since the answers may land on either button.
        var twice = Banks.Tower.Rows.GroupBy(r => r.Question).First(g => g.Count() > 1).First();
        QuestionOnScreen(twice.Question);

        for (var i = 0; i < 40; i++)
        {
            Method.No1AnswerLabelSet();
            Assert.Equal(new[] { twice.Correct, twice.Wrong }.Order(), Labels.Order());
        }
    }

    [Fact]
    public void A_question_missing_from_the_bank_leaves_both_labels_as_they_were()
    {
        Host.LoadScene(SceneNames.Quiz);
        QuestionOnScreen("このような問題はありません");
        Host.Get("AnsButton1").GetComponentInChildren<Label>()!.Text = "まえの答え";
        Host.Get("AnsButton2").GetComponentInChildren<Label>()!.Text = "";

        Method.No1AnswerLabelSet();

        Assert.Equal(["まえの答え", ""], Labels);
    }

    [Fact]
    public void The_correct_answer_lands_on_either_button_about_half_the_time()
    {
        Host.LoadScene(SceneNames.Quiz);
        var row = Banks.Tower.Rows[0];
        QuestionOnScreen(row.Question);

        var first = 0;
        for (var i = 0; i < 1000; i++)
        {
            Method.No1AnswerLabelSet();
            first += Host.TextOf("AnsButton1") == row.Correct ? 1 : 0;
        }

        // A fair draw gives 500 of 1000 with a standard deviation of about 16, so the band of 70
        // either way is more than four deviations wide and seldom fails by chance.
        Assert.InRange(first, 430, 570);
    }

    [Fact]
    public void Shuffling_a_pair_gives_each_order_about_half_the_time_and_an_empty_sequence_stays_empty()
    {
        Host.LoadScene(SceneNames.Quiz);
        var kept = Enumerable.Range(0, 2000).Count(_ => IEnumerableExtension.Shuffle(new[] { "a", "b" }).First() == "a");
        // A fair shuffle keeps "a" first about 1000 times in 2000, with a deviation of about 22;
        // the band allows 120 either way.
        Assert.InRange(kept, 880, 1120);
        Assert.Empty(IEnumerableExtension.Shuffle(Array.Empty<string>()));
    }

    [Fact]
    public void A_shuffled_stage_list_keeps_every_copy_of_every_question()
    {
        Host.LoadScene(SceneNames.Quiz);
        Quiz.ResetCount();
        // The second call shows that the list is built anew: questions added on top of the first
        // list would double the count below.
        Quiz.ResetCount();

        // Both lists are sorted, so order is ignored but copies still count: a question held twice
        // in the bank must come out twice.
        Assert.Equal(Banks.Tower.QuestionList.Order(StringComparer.Ordinal), Quiz.questionList1.Order(StringComparer.Ordinal));
    }

    private void QuestionOnScreen(string question) =>
        Host.Get("QLabel").GetComponent<JapaneseLabel>()!.Text = question;
}
