/*
 * Holds the English phrases a Bean can say: a general list, and sets named after what it is doing.
 * The constructor indexes the sets by name, and DrawPhrase looks a context up there. Names must
 * match exactly, case included, the keys that the navigation sends, such as "walk" or
 * "stretch_pull_arms". A key without a set causes no error; it draws from the general list.
 */
namespace Pellory.Companion;

public sealed partial class BeanSpeech
{
    /// <summary>
    /// Must stay above English: static fields are initialised in the order they are written, and
    /// below it the three sets that share this array would be given null.
    /// </summary>
    private static readonly string[] AtEase = ["It ain't easy being bean...", "Cool beans", "Bean feet up, world tuned out!"];

    /// <summary>
    /// Set names should be unique, since the constructor lets a later set replace an earlier one of
    /// the same name. Phrases may repeat across lists, as "Refried and Ready" does in the general
    /// list and under "stretch_pull_arms". An activity played without a key draws nothing, and
    /// leaves an open bubble's text as it was.
    /// </summary>
    private static readonly LanguageSpeechData English = new(
        languageName: "English",
        languageCode: "en",
        randomPhrases:
        [
            "How's it bean?", "Bean there, done that!", "Beans aweigh!", "Bean me up!", "Ready, set, BEAN!",
            "What's cooking?! Not beans, I hope!", "Feeling Beany!", "Beanie Weenies", "I'm a human bean!", "Beantown Represent!",
            "Boingy Boingy Boing!", "Hold on tight, Spider Monkey", "Do beans have parents?", "Bonk!", "I love a tap!",
            "Doing some Beaneology Research.", "Long Live Bean Marnolia!", "Feelin refried...", "Beanage Wasteland!!", "Bean Titans Go!",
            "Beanage Mutant Ninja Turtles!", "Tip!", "Tap!", "Keep on Poking!", "Nice to see you!",
            "I've bean wondering…", "I'm worried i might be a has-bean", "Where you bean, loca?", "Yo soy bean!", "Refried and Ready",
            "I'm a beanager.", "Are you lookin' at my butt?", "Beani Vidi Vici", "This is my resting pinot face",
            "We're here because we're here",
        ],
        contextualSets:
        [
            new("coffee", "Beani Vidi Vici", "Beanage Wasteland!!", "Beanage Mutant Ninja Turtles!"),
            new("walk", "No soy soya soy pinto", "Bean there, done that!", "Bean me up, Dorvik!"),
            new("boba",
                "The pearls are my worries...I chew them up.", "I contain multibeans", "Every sip is a surprise.", "Boba is self-care.",
                "Beanception"),
            new("chips", "Crunch time!", "Snack attack!", "Chip chip hooray!", "Crispy vibes!", "Munch munch!", "Snack break!"),
            new("water", "Water your inner garden", "Hydrobean engaged.", "I’m 98% bean juice", "Watering the bean within"),
            new("couch", AtEase),
            new("washhands", AtEase),
            new("cleaning", AtEase),
            new("stretch_left_right", "Time to limber up the leg-ooms.", "Stretch now, think later", "Stretching... for answers."),
            new("stretch_pull_arms", "Stretchin' out the Fibers! ", "This helps. Probably.", "Refried and Ready"),
            new("phone",
                "I gotta stop legumescrolling", "Brain left the chat.", "Maybe my focus is in this phone...", "Just one more TikTok...",
                "Doing some Beaneology Research."),
            new("idle",
                "I should visit Lima...", "Boingy Boingy Boing!", "Just... bean-ing.", "This is my focus pose.", "Contemplating legumity.",
                "Chaos within"),
        ],
        workingBusyMessage: "I'm bean busy right now!");
}
