namespace QuindleVimble.Client;

internal sealed partial class ResultCard
{
    public static void ShowLoss(GameRoot root, LevelSession session)
    {
        var card = new ResultCard(root, session);
        card.AddTitleAndScore(session.LavaDeath ? "Lava!" : session.Def.Timed ? "Time's up!" : "Out of moves");
        card.AddAdviceAndLives();
        card.AddMainButton("retry", "Try again", y: 1110, card.Starting(card.Level));
        card.AddMapButton(Middle, 1272);
    }

    private void AddAdviceAndLives()
    {
        // One sunken plate holds what the next try brings, as the pause card holds its boosters; a candy
        // divider parts the advice from the lives, which sit on a mint plate of their own.
        At(Ui.Image(_card, CandyArt.UiRound, GameScreen.Plate, "plate"), Middle, 770, 820, 370);
        At(Ui.Ink(_card, Advice(Progress.HelpFor(_session.Def, _root.Config)), size: 44), Middle, 680, 720, 160);
        AddDivider(y: 780);
        At(Ui.Panel9(_card, Art.Ui("plate_mint"), corner: 0.45f, "livesPlate"), 566, 872, 480, 112);
        Image("heart", 420, 870, 96, 90, "heart");
        var lives = Ui.Ink(_card, $"Lives left: {Progress.lives}", size: 50, Art.GreenInk, Align.MiddleLeft);
        At(lives, 660, 872, 360, 70);
    }

    private void AddDivider(float y)
    {
        Image("line_left", Middle - 150, y, 250, 22, "line");
        Image("swirl", Middle, y, 60, 60, "swirl");
        Image("line_right", Middle + 150, y, 250, 22, "line");
    }

    private static string Advice(HelpState nextTry) => nextTry switch
    {
        { AssistOffered: true } => "Assist Mode is now available for this level.",
        { ExtraMoves: > 0 } => "Next try: +2 bonus moves.",
        { Bias: > 0 } => "Candies will flow a little kinder next time.",
        _ => "Tip: specials made near goals clear them faster!",
    };
}
