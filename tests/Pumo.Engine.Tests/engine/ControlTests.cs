/*
 * Drives the engine's controls in a headless game through pointer, keys and clipboard, and checks
 * what they report. Show puts the widgets on a canvas in layer 0, and buttons made by Button add
 * their names to clicked, which shows who got a click and in what order. The tests of text work by
 * measurement instead: they compare a label's TextSize with that of labels holding known words or
 * lines, since the size tells how the text was broken.
 */
namespace Pumo.Tests;

public sealed class ControlTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> clicked = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_docked_button_stays_in_its_corner_of_any_window(int width, int height)
    {
        Screen.Resize(width, height);
        Show(Button("corner").Docked(Anchors.TopRight));
        // Five pixels in from the right and top edges; screen coordinates grow upwards, so the top
        // is at the full height.
        game.ClickAt(Camera.ScreenToWorld(new(width - 5, height - 5)));
        Assert.Equal(["corner"], clicked);
    }

    [Fact]
    public void Whatever_is_drawn_in_front_takes_the_pointer_even_if_it_does_not_answer()
    {
        // Listed last, the veil lies in front of "covered" but behind "raised", which is sorted
        // into layer 1.
        var veil = new PointerTarget().Node.Filling();
        Show(Button("raised").At(300, 0).Sorted(layer: 1), Button("covered"), veil);
        veil.Interactable = false;

        game.ClickAt(Vector2.Zero);
        game.Click("raised");
        // The veil takes the pointer though it is not interactable, so "covered" cannot be clicked
        // and the call gives up after its limit.
        Assert.Throws<InvalidOperationException>(() => game.Click("covered", limit: 0.1));
        Assert.Equal(["raised"], clicked);
    }

    [Fact]
    public void A_list_is_dragged_without_clicking_glides_on_and_hides_what_it_clips()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Button($"row{i}"));
        Show(ScrollView.Create(Stack.Column(0, rows)).Sized(100, 300).Bind(out ScrollView list));
        // The view is 300 high and shows rows 0 to 2; row 3 begins just where it ends.
        Assert.False(game.CanClick("row3"));

        // One unit of the world is 100 of the layout, so the list is dragged by about 100. The
        // drag starts on a row's button, which must not count as a click.
        game.Drag(new(0, -1), new(0, 0));
        var released = list.Offset;
        game.RunSeconds(3);
        Assert.InRange(released, 99, 115);
        Assert.True(list.Offset > released + 50);
        Assert.Empty(clicked);

        // Turns far past the end; the offset stops at 20 * 100 - 300 = 1700, where the last row is
        // in view.
        game.TurnWheel(-100);
        game.Click("row19");
        game.RunSeconds(1);
        Assert.Equal(1700, list.Offset);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        Show(Stack.Row(0, first.Node.Sized(50, 50), second.Node.Named("second").Sized(50, 50)));
        game.Click("second");
        // A second click on the toggle that is on must not turn it off, or the group would have
        // none.
        game.Click("second");
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_and_a_drop_down_take_values_from_the_pointer()
    {
        var (slider, caption) = (new Slider(0, 10), new Label());
        var dropdown = new Dropdown(caption, _ => new Node().Sized(100, 40)) { Options = ["a", "b", "c"] };
        Show(slider.Node.Sized(200, 40), dropdown.Node.Sized(100, 40).At(0, 80));

        // Half a unit right of the middle is 150 of the slider's 200, so 7.5 of 10. The pointer
        // ends far above the slider, which must go on following it sideways.
        game.Drag(new(0, 0), new(0.5f, 3));
        game.Click("Dropdown");
        game.Click("Option1"); // It lies over the slider.
        // Also shows that the click on the option did not reach the slider beneath.
        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal((1, "b"), (dropdown.Value, caption.Text));
    }

    [Fact]
    public void A_text_box_edits_at_its_caret_and_cleans_what_is_pasted()
    {
        var box = new TextInput(new Label()) { MaxLength = 6 };
        Show(box.Node.Sized(200, 40));
        Input.ReadClipboard = () => "1\n2345";

        // The box has not been clicked yet, so this text must not reach it.
        game.Type("ignored");
        game.Click("TextInput");
        // Left puts the caret before the c, and Backspace removes the emoji whole, though it is
        // two UTF-16 units. The paste loses its line break, and of 12345 only 123 fits beside
        // "abc" in six characters.
        game.Type("ab😀c");
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste })
            game.Press(key);
        Assert.Equal("ab123c", box.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(40)]
    public void Every_key_typed_reaches_the_box_in_order_however_many_come_between_two_frames(int keysPerFrame)
    {
        var box = new TextInput(new Label());
        Show(box.Node.Sized(200, 40));
        game.Click("TextInput");
        box.Text = "Player";
        // Six backspaces clear "Player", one more takes back the x, and Home and End place the
        // marks at either end. These are 37 entries, so 40 a frame feeds them all before a single
        // frame runs.
        var keys = Enumerable.Repeat<object>(Key.Backspace, 6).Concat("Ana Lucx".Select(letter => (object)$"{letter}"))
            .Append(Key.Backspace).Concat("ía Fernández-Gómez".Select(letter => (object)$"{letter}"))
            .Concat([Key.Home, "¡", Key.End, "!"]).ToList();

        foreach (var chunk in keys.Chunk(keysPerFrame))
        {
            foreach (var key in chunk)
            {
                if (key is not Key edit)
                {
                    Input.FeedText((string)key);
                    continue;
                }
                // Pressed and released before the frame runs, so the box sees the key only if
                // presses are queued, not if the key's state is looked at once a frame.
                Input.FeedKey(edit, down: true);
                Input.FeedKey(edit, down: false);
            }
            game.RunFrames();
        }
        Assert.Equal("¡Ana Lucía Fernández-Gómez!", box.Text);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_reports_that_it_overflows()
    {
        var label = new Label("several short words", 30);
        var oneLine = label.TextSize;

        // Too narrow for one line but high enough for two, so the text wraps at its full size.
        label.Node.Sized(oneLine.X * 0.8f, 200);
        Assert.Equal(2 * oneLine.Y, label.TextSize.Y, 0.1f);
        // Now there is height for one line only, so the text must shrink to fit.
        label.Node.Sized(oneLine.X * 0.8f, oneLine.Y);
        Assert.False(label.Overflows);
        label.Node.Sized(30, 20);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Characters_or_a_number_set_in_a_label_are_laid_out_and_read_as_that_text()
    {
        var label = new Label("Pumo", 30);
        Assert.True(label.TextSize.X > 0);
        // One label takes all the texts in turn, from longer to shorter and to empty, so anything
        // left over from the one before would show in its size.
        foreach (var shown in new[] { "12345", "+50", "Combo x1", "" })
        {
            label.SetText(shown.AsSpan());
            Assert.Equal(new Label(shown, 30).TextSize, label.TextSize);
            Assert.Equal(shown, label.Text);
        }
        label.SetNumber(720);
        Assert.Equal(new Label("720", 30).TextSize, label.TextSize);
        Assert.Equal("720", label.Text);
        label.Text = "Pumo Pumo";
        Assert.Equal(new Label("Pumo Pumo", 30).TextSize, label.TextSize);
    }

    [Theory]
    [InlineData(',', 4, 0L, "0")]
    [InlineData(',', 4, 999L, "999")]
    [InlineData(',', 4, 1783600L, "1,783,600")]
    [InlineData('.', 4, -1783L, "-1.783")]
    [InlineData('.', 5, 1783L, "1783")]
    [InlineData('.', 5, 17836L, "17.836")]
    [InlineData(NumberStyle.NoBreakSpace, 4, 100000L, "100\u00A0000")]
    [InlineData(',', 4, long.MinValue, "-9,223,372,036,854,775,808")]
    public void A_number_is_grouped_in_threes_from_the_length_that_its_style_groups(
        char separator, int groupedFrom, long number, string expected)
    {
        // The length counts digits: from 5 on, 1783 stays whole and 17836 becomes 17.836. The
        // smallest long is among the cases because its positive value does not fit in a long.
        var style = new NumberStyle(separator, groupedFrom);
        Assert.Equal(expected, style.Format(number));

        // A label that counts a score up writes it without making a text, and lays the figures out as that text.
        Typography.Numbers = style;
        var label = new Label("", 30);
        label.SetNumber(number);
        Assert.Equal(expected, label.Text);
        Assert.Equal(new Label(expected, 30).TextSize, label.TextSize);
    }

    [Fact]
    public void Tags_take_no_room_unless_escaped_and_scripts_without_spaces_wrap()
    {
        const string marked = "<color=#f00>Pumo</color>";
        Assert.Equal(new Label("Pumo").TextSize, new Label(marked).TextSize);
        // Escaped, the tags are shown as text, 24 characters instead of 4.
        Assert.True(new Label(RichText.Escape(marked)).TextSize.X > 3 * new Label("Pumo").TextSize.X);

        // With MinScale at 1 the text cannot shrink, so it fits only by breaking between
        // characters.
        var chinese = new Label(new string('球', 20), 30) { MinScale = 1 };
        chinese.Node.Sized(200, 400);
        Assert.False(chinese.Overflows);
    }

    [Theory]
    [InlineData("我们走了", "我们走|了", false)]
    [InlineData("我们走。", "我们|走。", false)]
    [InlineData("我们走》", "我们|走》", false)]
    [InlineData("我们走〜", "我们|走〜", false)]
    [InlineData("我们「走", "我们|「走", false)]
    [InlineData("你好（吗", "你好|（吗", false)]
    [InlineData("我180分", "我|180分", false)]
    [InlineData("我１０分", "我|１０分", false)]
    [InlineData("我们走12", "我们走|12", false)]
    [InlineData("我们走\u2060了", "我们|走\u2060了", false)]
    // Japanese, only between phrases: a word stays whole even where it overflows.
    [InlineData("ありがとう！", "ありがとう！", true)]
    [InlineData("コードを入力", "コードを|入力", true)]
    [InlineData("宝箱ゴールド", "宝箱|ゴールド", true)]
    [InlineData("はい。今日も", "はい。|今日も", true)]
    [InlineData("紙ひこうきが大きな公園で", "紙ひこうきが|大きな|公園で", true)]
    [InlineData("星をあと3つ", "星をあと|3つ", true)]
    [InlineData("毎日2回", "毎日2回", true)]
    [InlineData("ほら「宝箱」", "ほら|「宝箱」", true)]
    public void Chinese_breaks_between_characters_and_Japanese_between_phrases_with_stops_units_and_brackets_kept_in_place(
        string text, string expected, bool inJapanese)
    {
        Typography.BreaksAtPhrases = inJapanese;
        var japanese = Font.Installed("Noto Sans CJK JP")!;
        // Set to the left, where lines are filled greedily rather than evened out.
        Label Set(string words) => new(words, 30) { Font = japanese, MinScale = 1, Align = Anchors.Left };
        var lines = expected.Split('|');
        var label = Set(text);
        // Room for three full-width characters and not a fourth. So 我们走了 breaks before its last
        // character, but 我们走。 breaks one earlier, as a stop may not begin a line.
        label.Node.Sized(3.5f * Set("あ").TextSize.X, 400);

        // The height gives the number of lines and the width the longest of them; together they
        // stand for where the text was broken.
        Assert.Equal(lines.Length * Set("あ").TextSize.Y, label.TextSize.Y, 0.1f);
        Assert.Equal(lines.Max(line => Set(line).TextSize.X), label.TextSize.X, 0.1f);
    }

    /// <summary>The room is that of the first word alone, so each line holds one word with what is bound to it.</summary>
    [Theory]
    [InlineData("Oui ! Non ? Voilà : fini", "Oui !|Non ?|Voilà :|fini")]
    [InlineData("Dis « oui » donc", "Dis|« oui »|donc")]
    [InlineData("Gagne 5000 % de plus", "Gagne|5000 %|de|plus")]
    public void A_french_stop_or_quotation_mark_stays_on_the_line_of_its_word(string text, string expected)
    {
        Label Set(string words) => new(words, 30) { MinScale = 1, Align = Anchors.Left };
        var lines = expected.Split('|');
        var label = Set(text);
        // Two more than the first word needs, so "Oui !" does not fit, and stays on one line only
        // because the mark is bound to its word.
        label.Node.Sized(Set(text.Split(' ')[0]).TextSize.X + 2, 400);

        Assert.Equal(lines.Length * Set("A").TextSize.Y, label.TextSize.Y, 0.1f);
        Assert.Equal(lines.Max(line => Set(line).TextSize.X), label.TextSize.X, 0.1f);
    }

    [Fact]
    public void Centred_lines_come_out_even_where_lines_set_to_the_left_are_filled_in_turn()
    {
        Label Set(string words, Vector2? align = null) => new(words, 30) { MinScale = 1, Align = align ?? Anchors.Centre };
        const string Text = "It is all in your bag. Have fun!";
        // Just enough for the words up to "Have", which leaves "fun!" alone on the second line
        // when lines are filled in turn.
        float room = Set("It is all in your bag. Have").TextSize.X + 2;
        var (left, centred) = (Set(Text, Anchors.Left), Set(Text));
        left.Node.Sized(room, 400);
        centred.Node.Sized(room, 400);

        Assert.Equal(2 * Set("A").TextSize.Y, left.TextSize.Y, 0.1f);
        Assert.Equal(left.TextSize.Y, centred.TextSize.Y, 0.1f);
        Assert.Equal(room - 2, left.TextSize.X, 0.1f);
        // Evened out, the longer line is about half the whole text, and clearly shorter than the
        // room that the left-set line fills.
        Assert.InRange(centred.TextSize.X, Set(Text).TextSize.X * 0.45f, room * 0.8f);

        // A line break in the text itself stays where it is: the second line fits the room and
        // must not be broken to match the short first one.
        var broken = Set("Short\nA much longer second line");
        broken.Node.Sized(Set("A much longer second line").TextSize.X + 40, 400);
        Assert.Equal(Set("A much longer second line").TextSize.X, broken.TextSize.X, 0.1f);
    }

    [Fact]
    public void A_character_that_no_font_draws_is_left_out_and_a_font_draws_what_it_lacks_through_others()
    {
        Assert.Equal(new Label("ab").TextSize, new Label("a\U0010FFFDb").TextSize);

        var japanese = Font.Installed("Noto Sans CJK JP")!;
        // Establishes that the main font lacks the character itself, so that drawing it below can
        // only come from a fallback.
        Assert.True(japanese.Draws('字') && !Font.Main.Draws('字'));
        Assert.True(Font.Main.DrawsWithFallback('字') && japanese.DrawsWithFallback('ж'));
        Assert.Null(Font.Installed("No Such Family"));
    }

    /// <summary>
    /// Widgets given later are drawn in front of earlier ones in the same layer.
    /// </summary>
    static void Show(params Node[] widgets) => Scenes.Spawn(Canvas.Create("Canvas", layer: 0).With(widgets));

    /// <summary>
    /// The name serves twice: game.Click finds the node by it, and clicked receives it.
    /// </summary>
    Node Button(string name) => new Button(() => clicked.Add(name)).Node.Named(name).Sized(100, 100);
}
