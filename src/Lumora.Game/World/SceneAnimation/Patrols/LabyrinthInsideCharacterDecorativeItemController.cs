/*
 * Plans the patrol that the base class plays, with confused stops only between walks: three points
 * give walk, stop, walk.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks through the labyrinth and stands confused at every turn.</summary>
public sealed class LabyrinthInsideCharacterDecorativeItemController : LabyrinthCharacterControllerBase
{
    protected override void Plan(List<PatrolStep> plan)
    {
        plan.Add(new PatrolStep(PatrolMove.Enter));
        if (Character.StartDelay > 0)
            plan.Add(new PatrolStep(PatrolMove.Wait, Character.StartDelay));
        for (var segment = 0; segment < Character.Path.Count - 1; segment++)
        {
            if (segment > 0)
                PlanPuzzle(plan);
            plan.Add(new PatrolStep(PatrolMove.Walk, Character.MovementDuration, segment));
        }
    }

    private void PlanPuzzle(List<PatrolStep> plan)
    {
        PlanLookAround(plan);
        // Looking confused takes no time itself and the flips share out the duration, so without
        // flips this wait makes the stop last.
        if (Character.IdleFlipAnimationCount <= 0)
            plan.Add(new PatrolStep(PatrolMove.Wait, Character.IdleAnimationDuration));
    }
}
