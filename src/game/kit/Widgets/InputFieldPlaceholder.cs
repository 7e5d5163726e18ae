namespace Purlwick.Game.Kit;

/// <summary>Clears the hint of the text input that it is on while that has the focus.</summary>
public sealed class InputFieldPlaceholder : Component
{
    protected override void Start()
    {
        var inputField = (TextInput)Node;
        var placeholderText = inputField.Placeholder.Text;
        inputField.Selected += () => inputField.Placeholder.Text = "";
        inputField.Deselected += () => inputField.Placeholder.Text = placeholderText;
    }
}
