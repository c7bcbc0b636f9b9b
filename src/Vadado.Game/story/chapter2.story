# Story chapter 2, in two readings: the pages' "@horror" lines are the horror reading's.
# One page after each "#page N" line: its header lines ("@speaker", "@face", "@place", "@show",
# "@timer", "@choice" and the rest, described in README.md beside this file), then its words.
# The face follows the words: tears or fear never get a smiling portrait.
# At school the sister wears her uniform. The horror reading's own pictures of her keep their
# look; it skips the words of pages 25 to 28, so pages 24 and 29 to 31 read on from either.
#page 0
@place school
@hour morning
@background bg_school_outside
@show SoundSchool Fade1 school
@horror background bg_school_outside #706070
意味が分からなかった。▼
#page 1
@show school
下駄箱に入っていた、一枚のメモ。
『放課後、屋上の前で待ってる』▼
#page 2
@speaker senpai
@face senpai_smile
@show school Senpai3
@fade WhiteFade out
「おはよう。朝からむずかしい顔してるね」
声をかけてきたのは、部活の先輩、佐藤ミサキさんだった。▼
#page 3
@speaker senpai
@face senpai_smile_mouth
@show school Senpai32
@sound se_pon
「なにそれ、手紙？
もしかして、ラブレター？」
先輩はいたずらっぽく笑う。▼
#page 4
@speaker ore
@face senpai_open_mouth
@show school Senpai4
@fade WhiteFade in
「ち、違いますよ！」
俺はあわてて、メモをポケットにしまった。▼
#page 5
@show school
予鈴が鳴る。
先輩は「またね」と手をふって、
三年生の教室へかけていった。▼
#page 6
@show school
だれが入れたんだろう。
差出人の名前は、どこにもなかった。▼
#page 7
@show school
まあいい。放課後になれば分かることだ。
俺は教室へ向かった。▼
#page 8
@show Fade2 school
@hide Next
@fade music out
@timer 3
#page 9
@place corridor
@hour afternoon
@background bg_school_corridor
@show FallMusic Fade1
@stop music
@horror background bg_school_corridor_horror
放課後。
西日の差しこむ廊下は、
しんと静まりかえっていた。▼
#page 10
階段をのぼる足音が、やけに大きく響く。▼
#page 11
屋上へ続く扉の前。
そこに立っていたのは――▼
#page 12
長い髪を耳にかけて、
窓の外を見ている人影。▼
#page 13
@speaker ore
@face senpai_smile
@show Senpai3
@fade WhiteFade out
「先輩！」▼
#page 14
@speaker senpai
@face senpai_normal
@show Senpai1
「来てくれたんだ。
……あのメモ、わたしなの」▼
#page 15
@speaker senpai
@face senpai_sad
@show Senpai52
@sound se_wind
先輩は、少し困ったように笑った。
「朝はとぼけちゃって、ごめんね」▼
#page 16
@speaker senpai
@face senpai_sad
@show Senpai52
「最近ね、だれかに見られてる気がするの。
帰り道でも、教室でも」▼
#page 17
@speaker senpai
@face senpai_normal
@show Senpai3
@sound se_pon
「それで、君に相談したくて。
君なら、笑わずに聞いてくれると思ったから」▼
#page 18
@speaker ore
@face senpai_open_mouth
@show Senpai4
「笑いませんよ。
……どんなふうに見られてるんですか？」▼
#page 19
@speaker senpai
@face senpai_sad_strong
@show Senpai32
@sound se_phone
「下駄箱に、知らない手紙が入ってたり。
夜中に、非通知の電話が何度も……」▼
#page 20
@speaker imouto
@face senpai_open_mouth imouto_uniform_smile
@show Senpai5 imoto72
@sound se_footsteps
@stop music
@horror face senpai_open_mouth imouto_uniform_horror_smile
@horror show Senpai5 HorrorImoto72
@horror hide Next
@horror sound se_glitch
@horror timer 1.5
「お兄ちゃん、こんなところにいたんだ」▼
#page 21
@face senpai_normal imouto_uniform_smile
@show Senpai5 imoto7
振り向くと、階段の下に妹が立っていた。
同じ学校の、一年生だ。▼
#page 22
@speaker imouto
@face senpai_sad imouto_uniform_good_smile
@show Senpai5 imoto7
「いっしょに帰ろうって、約束したよね？」
妹は、にこにこと笑っている。
そんな約束、した覚えはない。▼
#page 23
@speaker ore
@face senpai_sad_strong imouto_uniform_smile
@show Senpai5NoFade imoto7
@sound se_door
@fade WhiteFade in
@fade HorrorFade out
@horror face senpai_sad_strong imouto_uniform_horror_red
@horror show Senpai5NoFade HorrorImoto14
@horror hide Next
@horror sound se_heartbeat
@horror timer 8
「あ、ああ……。先輩、また今度」
先輩は、小さくうなずいただけだった。▼
#page 24
@speaker imouto
@face senpai_sad
@show Senpai5
@fade WhiteFade in
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16
@horror fade none
@horror becomes 28
「行こ、お兄ちゃん」
妹は俺の手をにぎって、指をからめてきた。
「……ねえ。あの人が、佐藤さん？」▼
#page 25
@place way-home
@hour evening
@background bg_park_evening
@speaker ore
@horror background bg_home_night_horror
帰り道。
「……あの夜、俺のスマホ見たんだな」
妹は答えずに、鼻歌をうたっている。▼
#page 26
夕焼けが、やけに赤い。▼
#page 27
@speaker imouto
@face imouto_uniform_normal
@show NomalImoto72
@sound se_heartbeat
@fade WhiteFade out
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16 Senpai5
@horror sound none
@horror also fade HorrorFade out
「部活の先輩なんでしょ。
……相談って、なんの相談？」▼
#page 28
@speaker imouto
@face imouto_uniform_sad
@show NomalImoto7
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16
「……どうして、
わたしには話してくれないの？」▼
#page 29
@face imouto_uniform_normal
@show NomalImoto7
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16
俺は逸らすように俯く。▼
#page 30
@speaker imouto
@face imouto_uniform_normal
@show NomalImoto7
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16
「ふうん」
妹は、それ以上なにも聞かなかった。▼
#page 31
@face imouto_uniform_closed_eyes
@show NomalImoto7
@horror face imouto_uniform_horror_shadow
@horror show Horrorharu16
ただ、つないだ手に、
ぎゅっと力がこもった。▼
#page 32
@place classroom
@hour day
@background bg_school_classroom
@face senpai_normal
@show FirstSound2 Up15
@sound se_door
@fade WhiteFade out
@horror background bg_school_classroom_horror
@horror fade none
次の日の昼休み。
先輩が、教室まで俺をたずねてきた。▼
#page 33
@speaker senpai
@face senpai_sad
@show Up15
@sound se_phone
「ゆうべ、また電話があったの。
出たら、なにも言わずに切れて……」▼
#page 34
@speaker senpai
@face senpai_sad
@show Up12
「それと、これ」
先輩が見せてくれたのは、一枚の写真だった。▼
#page 35
@face senpai_sad_strong
@show Up14
帰り道の先輩を、うしろから撮った写真。
裏には、赤いペンでなにか書いてある。▼
#page 36
@face senpai_sad_strong
@show Up14
『かえして』▼
#page 37
@speaker senpai
@face senpai_closed_eyes
@show Up11
「わたし、なにか取ったのかな。
……だれから、なにを？」▼
#page 38
@face senpai_sad_strong
@show Up12
先輩の声は、震えていた。▼
#page 39
@speaker ore
@face senpai_sad
@show Up14
@fade WhiteFade in
「今日の放課後、いっしょに調べてみませんか」
気づけば、俺はそう言っていた。▼
#page 40
@hour afternoon
@horror fade music out
放課後のチャイムが鳴る。▼
#page 41
@choice 先輩と調べに行く -> 42
@choice やっぱりやめておく -> stays: ……いや、先輩をひとりで行かせるわけにはいかない。
@horror show HeartSound
@horror stop music
@horror also choice うしろを振り返る -> opens a2 b2
@horror also choice 教室の扉を開ける -> opens b3
#page 42
@speaker senpai
@face senpai_smile
@show Up18
@sound se_pon
@fade music out
@fade WhiteFade out
@horror sound none
先輩は、ほっとしたように笑った。
「ありがとう、心強いな。
ノートを貸したお礼、これでいいからね」▼
#page 43
@face senpai_smile
@show Up18
@stop music
俺たちは、写真が撮られた場所を
たどってみることにした。▼
#page 44
@place corridor
@background bg_school_corridor
@face senpai_normal senpai_normal
@show Sound2 Up18NoFade Irasto11
@fade WhiteFade out
@horror background bg_school_corridor_horror
写真の場所は、校舎の裏にある
古い渡り廊下だった。▼
#page 45
@speaker senpai
@face senpai_sad
@show Irasto11
「ここ……わたし、毎日通ってる」
先輩がつぶやく。▼
#page 46
@face imouto_uniform_horror_shadow
@show Irasto13
そのとき、廊下の奥で、
なにかが動いた気がした。▼
#page 47
@speaker senpai
@face imouto_uniform_horror_shadow
@show Irasto13
「だれか、いるの？」
返事はない。▼
#page 48
@face senpai_sad_strong
@show Irasto12
@sound se_glitch
@horror sound none
――カシャ。
シャッターの音が聞こえた。▼
#page 49
@face senpai_normal
@show Irasto11
俺は走った。
けれど、廊下の角にはだれもいなかった。▼
#page 50
@face senpai_normal
@show Irasto11
ただ、床に一枚の紙が落ちていた。▼
#page 51
@face senpai_sad
@show Irasto11
『お兄ちゃんは、わたしのもの』▼
#page 52
@face senpai_sad
@show Irasto11
見覚えのある、丸い字だった。
俺はとっさに、紙をポケットに隠した。▼
#page 53
@speaker senpai
@face senpai_sad
@show Irasto12
@sound se_heartbeat
@horror sound none
「……いま、なにか拾った？」
先輩が、俺の顔をのぞきこむ。▼
#page 54
@speaker ore
@face senpai_sad
@show Irasto12
@sound se_heartbeat
@horror sound none
「いえ……なにも」
うそだった。▼
#page 55
@face senpai_normal
@show Irasto12
@sound se_phone
@horror sound none
ポケットのスマホがふるえる。
妹からのメッセージだった。▼
#page 56
@face senpai_normal
@show Irasto12
@sound se_phone
@horror sound none
『いまどこ？』▼
#page 57
@face senpai_sad
@show Irasto12
@sound se_phone
@horror sound none
『だれといるの？』▼
#page 58
@face imouto_uniform_horror_shadow
@show Irasto14
『ねえ』
『ねえ』
『ねえ』▼
#page 59
@face imouto_uniform_horror_shadow
@show Irasto14
画面を消しても、ふるえは止まらない。▼
#page 60
@speaker senpai
@face senpai_sad_strong
@show Irasto12
@sound se_heartbeat
@horror sound none
「だいじょうぶ？　顔、真っ青だよ」
先輩の声が、遠くに聞こえた。▼
#page 61
@hour evening
@face imouto_uniform_horror_shadow
@show Irasto14
@fade WhiteFade in
窓の外。夕焼けの校庭に、
小さな人影が立って、
じっとこちらを見上げていた。▼
#page 62
俺は、気づかないふりをした。▼
#page 63
@unlock horror
その日から、俺のまわりで
なにかが少しずつ、狂いはじめた――
#page 64
@background bg_black
@show Fade2
@hide Next
@fade music out
@timer 3 -> scene No3Score, page 0
#page 65
# No reading reaches this page; shown, it leaves for the result at once (a known fault, kept for now).
@show Black
@leave No3Score
