namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks into the labyrinth and stands confused at the end of its path.</summary>
public sealed class LabyrinthEnterCharacterDecorativeItemController : LabyrinthCharacterControllerBase
{
    protected override void Plan(List<PatrolStep> plan)
    {
        if (Character.StartDelay > 0)
            plan.Add(new PatrolStep(PatrolMove.Wait, Character.StartDelay));
        plan.Add(new PatrolStep(PatrolMove.Enter));
        for (var segment = 0; segment < Character.Path.Count - 1; segment++)
            plan.Add(new PatrolStep(PatrolMove.Walk, Character.MovementDuration, segment));
        PlanLookAround(plan);
    }
}
