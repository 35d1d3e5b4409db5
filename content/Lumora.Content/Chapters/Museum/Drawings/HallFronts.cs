namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// Every back wall of the museum in one flat picture, laid over the floor like ground: nothing ever stands behind them, and
/// laid so, their plain stretches cost nothing.
/// </summary>
public static class HallFronts
{
    private const double RUNS_ON = 330;

    public static Drawing Whole => new(pen =>
    {
        (Drawing West, Drawing East)[] halls =
        [
            (HallWalls.GreatHall, HallWalls.Gallery), (TombWalls.River, TombWalls.Bands),
            (Armoury.Hall, Vault.Wall(Walls.LENGTH + RUNS_ON)),
        ];
        foreach (var (stage, (west, east)) in halls.Index())
        {
            var corner = MuseumGround.Corner(stage);
            if (stage == 0)
                pen.Draw(new Drawing(inner => Walls.West(inner, Walls.Plaster, () => { }, Walls.LENGTH, Walls.LENGTH + RUNS_ON)), corner);
            pen.Draw(west, corner);
            pen.Draw(east, corner);
        }
    });
}
