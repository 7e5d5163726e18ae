namespace Purlwick.Game.Kit;

public static class LateContent
{
    /// <summary>
    /// Builds a node's view when it is first shown, so that screens which never open cost nothing at launch.
    /// </summary>
    public static void FillWhenShown(this Node node, Func<Node> build) => node.Add(new Filler(build));

    private sealed class Filler(Func<Node> build) : Component
    {
        private bool isFilled;

        protected override void OnEnable()
        {
            if (isFilled)
                return;

            isFilled = true;
            Node.Add(build());
        }
    }
}
