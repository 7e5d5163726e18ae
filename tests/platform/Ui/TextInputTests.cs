/*
 * Tests typing, pasting, composing and keyboard focus in a text input. The constructor clicks the
 * input, so each test begins with it focused and empty. Text and keys are sent to the engine's
 * input, and Press ends with the step that handles them.
 */
namespace Purlwick.Tests.Ui;

public sealed class TextInputTests : BareScene
{
    private readonly TextInput input;

    public TextInputTests()
    {
        input = new TextInput(new TextStyle(50, Color.White), "Name") { MaxLength = 8 }.Sized(600, 100).In(Screen);
        Click(PixelOf(input));
    }

    [Fact]
    public void Typing_and_pasting_edit_whole_characters_at_the_caret_up_to_the_limit()
    {
        Host.Clipboard = "ね\r\nこ 12345";

        Engine.Input.TextTyped("나🐱비x");
        Press(Key.Left, Key.Delete, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Paste);

        // Left and Delete remove x, Left and Backspace remove the cat as one character, and
        // Backspace at the start does nothing. The paste loses its line break and is cut to the 8
        // - 2 = 6 characters that still fit.
        Assert.Equal("ねこ 123나비", input.Text);
    }

    [Fact]
    public void A_composition_keeps_the_keys_and_counts_only_once_it_is_committed()
    {
        string? submitted = null;
        input.Submitted += text => submitted = text;
        Engine.Input.TextTyped("a");
        Engine.Input.TextComposed("ねk");
        Press(Key.Backspace, Key.Enter);
        // While a composition is open, Backspace and Enter belong to it, so they neither erase the
        // "a" nor submit.
        Assert.Equal(("a", null), (input.Text, submitted));

        Engine.Input.TextTyped("猫");
        Press(Key.Enter);
        Assert.Equal(("a猫", false), (submitted, input.HasFocus));
    }

    [Fact]
    public void Keys_reach_the_game_only_once_a_click_elsewhere_has_taken_the_focus()
    {
        Press(Key.A);
        Assert.False(Keyboard.WasPressed(Key.A));

        Click(Vector2.One);
        Engine.Input.TextTyped("a");
        Press(Key.A);
        Assert.Equal((true, ""), (Keyboard.WasPressed(Key.A), input.Text));
    }

    private void Press(params Key[] keys)
    {
        foreach (Key key in keys)
            Engine.Input.KeyDown(key);
        Step();
    }
}
