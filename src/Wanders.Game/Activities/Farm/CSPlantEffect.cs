using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>Makes a plant hop now and then.</summary>
public sealed class CSPlantEffect : Component
{
    private const int HopsUpTo = 4;

    public int minChance, maxChance = 10;
    public float heightIncrement = 1, duration = 0.5f;

    private Vector2 defaultHeight;

    public int chance { get; private set; }

    private Vector2 maxHeight => defaultHeight + new Vector2(0, heightIncrement);

    protected override void OnCreate() => defaultHeight = Node.Position;

    protected override void OnShow() => Run(Bounce());

    private IEnumerator Bounce()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            Node.CancelTweens();
            chance = Rng.Range(minChance, maxChance);
            if (chance > HopsUpTo)
            {
                yield return Wait.Seconds(Rng.Range(3, 12));
                continue;
            }
            Node.MoveTo(maxHeight, duration, Ease.OutSine);
            yield return Node.MoveTo(defaultHeight, duration, Ease.OutSine).After(duration);
        }
    }
}
