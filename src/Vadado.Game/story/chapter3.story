# Story chapter 3, in four parts: "#part N" opens a part, whose pages count from "#page 0" again.
# One page after each "#page N" line: its header lines ("@speaker", "@face", "@place", "@show",
# "@timer", "@choice" and the rest, described in README.md beside this file), then its words.
# The face follows the words: tears or fear never get a smiling portrait.
# The stray marks in parts 1 and 2 are the glitch look of the sister's turn; keep them as they are.
#part 1
#page 0
@place room
@hour night
@background bg_home_night
@music bgm_tense
@face imouto_horror_smile
@show Fade1 Side213 Sound1
@sound se_heartbeat
@timer 13
@hide Next
夜の十時。両親はまだ帰ってこない。
先輩を駅まで送って、家に帰ってから数時間。
机に置いたはずのスマホが、見つからない。▼
#page 1
@speaker imouto
@face imouto_horror_shadow
@show Side212
@sound se_footsteps
@timer 7
@hide Next
「お兄ちゃん」
#page 2
@face senpai_sad
@show Side211
@sound se_phone
@timer 5
@hide Next
どこかで、俺のスマホがふるえている。
別れぎわ、先輩に言われたんだった。
『寝る前に、もう一度連絡してね』▼
#page 3
@speaker imouto
@face imouto_horror_smile
@show Side213
@timer 2
@hide Next
「……だ■れ■か■ら？」▼
#page 4
@background bg_home_night_horror
@face imouto_horror_shadow
@show Fade1 Irasto21
@hide BackText
@timer 5
@hide Next
#page 5
@speaker imouto
@face imouto_horror_shadow
@show Irasto21
廊下の暗やみに、妹が立っていた。
片手に俺のスマホ、片手に
返しそびれていた数学のノート。
「ねえ、これ。佐藤さんのでしょ？」▼
#page 6
@speaker ore
@face imouto_sad_strong
@show Irasto27
「ハル……」▼
#page 7
@speaker imouto
@face imouto_horror_red
@show Irasto23
@sound se_phone
@timer 8
@hide Next
「わたし、い◆い子にしてたよ。
ずっと、ず∴っと待ってたのに」
妹の手の中で、俺のスマホが光った。▼
#page 8
@face imouto_closed_eyes
@show Irasto24
@sound se_heartbeat
@timer 5
@hide Next
俺は思わず、妹を抱きしめた。
小さな肩が、震えていた。▼
#page 9
@speaker imouto
@face imouto_horror_red
@show Irasto23
@sound se_footsteps
@timer 5
@hide Next
「……でも、もう▲おそいよ。あの人、来るもん」
妹はするりと腕をぬけて、
階段をかけ下りていった。▼
#page 10
@speaker senpai
@face senpai_sad
@show Irasto28
@sound se_bell
@timer 6
@hide Next
玄関のチャイムが鳴った。
「こんばんは。『今すぐ来て』なんて、
どうしたの？　心配になって……」
先輩の声だ。▼
#part 2
#page 0
@speaker imouto
@face imouto_horror_smile
@show Irasto27
@sound se_glitch
@timer 5
@hide Next
「お  兄  ち  ゃ  ん  は
わ  た  し  の  な  の」▼
#page 1
@music none
@face imouto_horror_smile imouto_horror_red
@show Irasto22 Up19
@sound se_glitch
@stop music
@timer 4
@hide Next
@after 1 hide Up19
@vibrate
ぱちん、と家じゅうの明かりが消えた。
暗やみの中で、妹が■笑った。▼
#page 2
@place entrance
@background bg_home_entrance_dark
@speaker ore
@face imouto_horror_red
@show Irasto23 Sound2
@sound se_footsteps
@timer 7
@hide Next
「先輩、にげて！」
俺は叫んで、階段をかけ下りた。▼
#page 3
@speaker imouto
@face imouto_horror_red
@show Irasto23
@sound se_door
@timer 6
@hide Next
玄関で、妹が先輩の前に立ちふさがっていた。
ノートを、胸に強く抱いたまま。
「お兄ちゃんを、と◆ら◆な◆い◆で」▼
#part 3
#page 0
@music bgm_calm
@speaker senpai
@face senpai_sad
@show Irasto28
@sound se_heartbeat
先輩は、にげなかった。
「写真も、電話も、今夜のメッセージも。
……ぜんぶ、君だったんだね」▼
#page 1
@speaker senpai
@face senpai_closed_eyes
@show Irasto25
@sound se_pon
「……こわかったよ、ほんとうに」
先輩は、少しだけ笑った。
「でも、怒ってない。弟がいるから、
わかるの。取られたくないんだよね」▼
#page 2
@speaker imouto
@face imouto_sad_strong
@show Irasto23
@sound se_heartbeat
「……これ、かえします」
妹が、ノートを先輩に差し出した。
「写真も、電話も……ごめんなさい」
その目から、涙があふれた。▼
#page 3
@speaker ore
@face senpai_smile
@show Irasto28
@sound se_pon
先輩に背中を押され、俺は言った。
「ハル。俺はどこにも行かない。
兄妹なのは、一生変わらないだろ」▼
#part 4
#page 0
@face imouto_closed_eyes
@show Irasto24
@sound se_heartbeat
@fade music out
再びお互いに強く抱きしめる。▼
#page 1
@background bg_home_entrance
@music none
@face imouto_closed_eyes
@show Irasto24
@fade FadeLast in
@stop music
先輩がブレーカーを上げると、
家に明かりがもどった。
妹は泣き疲れて、
俺の腕の中で眠っていた。▼
#page 2
@show PatoCar
どこか遠くで、パトカーのサイレンが鳴って、
やがて聞こえなくなった。
あの音を聞くと、今でもあの夜を思い出す。▼
#page 3
@place school
@hour day
@background bg_school_outside
次の春、先輩は卒業して、遠くの大学へ行った。
あのノートは、いまは妹の机の上だ。
表紙には先輩の字で『二年生のハルちゃんへ』。
妹は今日も、となりで笑っている。▼
#page 4
　　　　　　True End
#page 5
# The ▶ still shows on this page though it leaves by itself (a known fault, kept for now).
@background bg_home_entrance
@show Black
@fade FadeLast out
@stop music
@timer 6 -> scene creditIrasto
