namespace Wanders.Game.Core;

/// <summary>Hands the screen over at the end of a clip that plays once.</summary>
public sealed class AnimationEnd : Component
{
    public List<Node> turnOnOnEnd = [], turnOffOnEnd = [];

    public void AnimationHasEnded()
    {
        turnOnOnEnd.ForEach(node => node.Show());
        turnOffOnEnd.ForEach(node => node.Hide());
        Node.Destroy();
    }
}
